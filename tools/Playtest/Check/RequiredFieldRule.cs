namespace Ostrevo.Playtest;

/// <summary>A public field that is not nullable must be set.</summary>
internal static class RequiredFieldRule
{
    public static IEnumerable<string> Problems(SceneContent content) =>
        content
            .Wires.Where(wire => wire is { Required: true, Value: null })
            .Select(wire => $"{wire.Name} is not set on {wire.Owner.Node.Path}");
}
