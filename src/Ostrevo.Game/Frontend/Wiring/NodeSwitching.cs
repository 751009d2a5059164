namespace Ostrevo.Game;

public static class NodeSwitching
{
    /// <summary>Switches all of some nodes on or off.</summary>
    public static void Switch(this Node[] nodes, bool on)
    {
        foreach (var node in nodes)
            node.Active = on;
    }
}
