using System.Text.Json;

namespace Ostrevo.Kits;

/// <summary>Where the local services keep what they are told: a capped file of the data folder, one JSON object a line.</summary>
public sealed class Journal
{
    public const string FileName = "journal.jsonl";

    private CappedFile? file;

    public void Write(string service, string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var values = new OrderedDictionary<string, object>();
        foreach (var (key, value) in parameters)
            values[key] = value;
        file ??= new CappedFile(FileName);
        file.Append(
            JsonSerializer.Serialize(new JournalEntry(Clock.Wall, service, name, values), JsonSerializerOptions.Web)
        );
    }
}

/// <summary>One line of the <see cref="Journal"/>.</summary>
public sealed record JournalEntry(
    DateTime Time,
    string Service,
    string Event,
    OrderedDictionary<string, object> Parameters
);
