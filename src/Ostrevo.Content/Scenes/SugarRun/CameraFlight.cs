namespace Ostrevo.Content;

/// <summary>Flies its camera through a list of shots, easing from each to the next, from the moment it is shown.</summary>
public sealed class CameraFlight : Component
{
    /// <summary>Each shot: where the camera is, what it looks at, and the second at which it gets there.</summary>
    public (Vector3 Eye, Vector3 Look, float At)[] Shots;

    private float started;

    protected override void OnEnable() => started = Clock.Now;

    protected override void OnLateFrame()
    {
        float time = Clock.Now - started;
        int next = Array.FindIndex(Shots, shot => shot.At > time);
        var (from, to) = next switch
        {
            -1 => (Shots[^1], Shots[^1]),
            0 => (Shots[0], Shots[0]),
            _ => (Shots[next - 1], Shots[next]),
        };
        float share = to.At > from.At ? Maths.Smooth((time - from.At) / (to.At - from.At)) : 1f;
        Node.Position = Vector3.Lerp(from.Eye, to.Eye, share);
        Node.Face(Vector3.Lerp(from.Look, to.Look, share));
    }
}
