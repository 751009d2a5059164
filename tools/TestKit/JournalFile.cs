using System.Text.Json.Nodes;

namespace Ostrevo.TestKit;

public static class JournalFile
{
    /// <summary>The services' journal as it lies on the disk, a line each: <c>ad_impression ad_format=AppOpen</c>.</summary>
    public static List<string> Journal(this TestGame game)
    {
        string path = Path.Combine(game.Host.DataFolder, "journal.jsonl");
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => Describe(JsonNode.Parse(line)!))] : [];
    }

    private static string Describe(JsonNode entry) =>
        entry["event"] + string.Concat(entry["parameters"]!.AsObject().Select(each => $" {each.Key}={each.Value}"));
}
