namespace Ostrevo.Content;

/// <summary>Walks in step while the rules move the body about, and stands at ease when they stop.</summary>
internal sealed class Strides : Component
{
    /// <summary>Slower than this, in metres a second, a person stands.</summary>
    private const float Moving = 0.2f;

    public Puppeteer Puppeteer;

    private Vector3 last;

    protected override void OnStart()
    {
        last = Node.Position;
        Puppeteer.AppliesRootMotion = false;
    }

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0f)
            return;
        float speed = (Node.Position - last).Flat.Length() / Clock.Delta;
        last = Node.Position;
        bool walking = speed > Moving;
        Puppeteer.Play(walking ? RescuedClips.Walk.Name : StandingClips.Idle.Name, fade: 0.2f);
        Puppeteer.Speed = walking ? speed / (Gaits.Walk.Speed * Node.Scale.X) : 1f;
    }
}
