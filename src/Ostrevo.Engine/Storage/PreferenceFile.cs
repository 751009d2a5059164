/*
 * Turns the preferences into indented JSON bytes and back. Encode writes each value in a form from
 * which Decode can tell its type again, and both settle integer against float with IsReal. Decode
 * parses the whole text first and then converts member by member, so a bad value costs only its
 * own key, while malformed JSON throws out of Decode.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Ostrevo.Engine;

/// <summary>A value of one of the three types; none is set for a key that is absent.</summary>
internal readonly record struct Preference(int? Whole = null, float? Real = null, string? Text = null);

/// <summary>The preferences as one JSON object. A float is told from an integer by its point or exponent.</summary>
internal static class PreferenceFile
{
    public static byte[] Encode(IEnumerable<KeyValuePair<string, Preference>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            // Sorted so that the same values give the same bytes, whatever order the dictionary
            // lists them in.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                // A NaN or infinite float matches no branch, so its key is left out: JSON has no
                // number for it.
                if (value.Whole is { } whole)
                    json.WriteNumber(key, whole);
                else if (value.Text is { } text)
                    json.WriteString(key, text);
                else if (value.Real is { } real && float.IsFinite(real))
                {
                    // 2f gives "2", which would come back as an integer, so it is written as 2.0,
                    // while 1E+20 stays as it is.
                    string digits = real.ToString("R");
                    json.WritePropertyName(key);
                    json.WriteRawValue(IsReal(digits) ? digits : $"{digits}.0");
                }
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    public static Dictionary<string, Preference> Decode(byte[] contents)
    {
        // Read as text, which forgives the byte order mark that some editors add.
        using var reader = new StreamReader(new MemoryStream(contents), Encoding.UTF8);
        using var document = JsonDocument.Parse(reader.ReadToEnd());
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("It is not a JSON object.");

        var values = new Dictionary<string, Preference>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            try
            {
                values[member.Name] = Decode(member.Value);
            }
            catch (Exception exception) when (exception is FormatException or InvalidOperationException)
            {
                Log.Warning($"Dropped a damaged preference: {member}");
            }
        }
        return values;
    }

    private static Preference Decode(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String)
            return new Preference(Text: value.GetString());
        // A whole number beyond the int range, such as 3000000000, throws FormatException here and
        // is dropped by the caller.
        if (!IsReal(value.GetRawText()))
            return new Preference(Whole: value.GetInt32());
        float real = value.GetSingle();
        return float.IsFinite(real) ? new Preference(Real: real) : throw new FormatException();
    }

    private static bool IsReal(string digits) => digits.AsSpan().ContainsAny(".eE");
}
