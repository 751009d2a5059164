namespace Ostrevo.Engine;

/// <summary>
/// Notes which nodes the last physics step moved, so that they can be drawn part of the way there.
/// See <see cref="Node.DrawnPose"/>.
/// </summary>
internal static class Smoothing
{
    private static readonly List<Node> Moved = [];

    public static void Reset() => Moved.Clear();

    public static void Note(Node node) => Moved.Add(node);

    public static void BeginStep()
    {
        foreach (var node in Moved)
            node.ForgetStep();
        Moved.Clear();
    }

    public static void EndStep()
    {
        foreach (var node in Moved)
            node.FinishStep();
    }
}
