using System.Buffers;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Ostrevo.Game;

/// <summary>
/// Writes <see cref="GameData.Instance"/> as one JSON object, a member per field in the order of the fields, and reads
/// it back. A file that cannot be parsed is kept aside, and the first values are used in its place.
/// </summary>
public static class GameDataProgress
{
    // In the order in which they are declared, which is the order of the file.
    private static readonly FieldInfo[] Fields =
    [
        .. typeof(GameData)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken),
    ];

    private static readonly Dictionary<string, FieldInfo> ByName = Fields.ToDictionary(field => field.Name);

    public static void SaveGameData() => SavedFiles.Write(RCS_Contstants.FileName, Encode(GameData.Instance));

    /// <summary>
    /// Without a file the record's present values are written. A damaged one gives way to the first values.
    /// </summary>
    public static void LoadGameData()
    {
        var record = GameData.Instance;
        bool stood = File.Exists(RCS_Contstants.filePath);
        if (SavedFiles.TryRead(RCS_Contstants.FileName, Decode, out var members))
        {
            foreach (var (field, value) in members)
                field.SetValue(record, value);
            BringIntoRange(record);
            return;
        }
        if (stood)
            CopyFields(new GameData(), record);
        SaveGameData();
    }

    internal static byte[] Encode(GameData record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var field in Fields)
            {
                json.WritePropertyName(field.Name);
                JsonSerializer.Serialize(json, field.GetValue(record), field.FieldType);
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// The fields that the file holds, with their values. A member that the record does not know, or that is null, is
    /// passed over; one of the wrong type or out of its type's range is dropped, and its field keeps its value.
    /// </summary>
    private static List<(FieldInfo Field, object Value)> Decode(byte[] contents)
    {
        using var reader = new StreamReader(new MemoryStream(contents), Encoding.UTF8);
        using var document = JsonDocument.Parse(reader.ReadToEnd());
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("It is not a JSON object.");
        var members = new List<(FieldInfo, object)>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (!ByName.TryGetValue(member.Name, out var field) || member.Value.ValueKind == JsonValueKind.Null)
                continue;
            try
            {
                // A number beyond a float's reach would come back as infinite, which JSON cannot hold.
                var value = member.Value.Deserialize(field.FieldType)!;
                members.Add(value is float real && !float.IsFinite(real) ? throw new JsonException() : (field, value));
            }
            catch (JsonException)
            {
                Log.Warning($"Dropped a damaged member of {RCS_Contstants.FileName}: {member}");
            }
        }
        return members;
    }

    /// <summary>The counter runs from 0 to 7, with a flag for each of the seven cards.</summary>
    private static void BringIntoRange(GameData record)
    {
        record.dailyRewardDayCounter = Math.Clamp(record.dailyRewardDayCounter, 0, DailyRewardsManager.Cards);
        if (record.dailyRewardClaimed.Length != DailyRewardsManager.Cards)
            Array.Resize(ref record.dailyRewardClaimed, DailyRewardsManager.Cards);
    }

    private static void CopyFields(GameData from, GameData to)
    {
        foreach (var field in Fields)
            field.SetValue(to, field.GetValue(from));
    }
}
