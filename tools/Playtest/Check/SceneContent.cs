namespace Ostrevo.Playtest;

/// <summary>A scene as its builder left it, with one copy of every template that its components hold.</summary>
internal sealed class SceneContent
{
    private readonly HashSet<Template> drafted = [];

    public SceneContent(SceneDefinition definition)
    {
        Roots = [.. definition.Draft().Roots];
        foreach (var root in Roots)
            Include(root);
    }

    public IReadOnlyList<Node> Roots { get; }

    public List<Component> Components { get; } = [];

    /// <summary>The public fields of all those components, and of the records inside them.</summary>
    public List<Wire> Wires { get; } = [];

    private void Include(Node root)
    {
        foreach (var component in root.FindAllBelow<Component>())
        {
            Components.Add(component);
            foreach (var wire in Wire.AllOf(component))
            {
                Wires.Add(wire);
                if (wire.Value is Template template && drafted.Add(template))
                    Include(template.Draft());
            }
        }
    }
}
