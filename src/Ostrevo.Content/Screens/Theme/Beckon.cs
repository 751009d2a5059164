namespace Ostrevo.Content;

/// <summary>Swells and bobs its node on real time, so that a pointer draws the eye while play stands still.</summary>
internal sealed class Beckon : Component
{
    private const float Period = 0.9f;

    /// <summary>How far it swells, as a share of its size; or how far it bobs, in lengths, when it does not swell.</summary>
    public float Swell = 0.12f;
    public float Bob;

    private float phase;
    private Vector2? rest;

    protected override void OnEnable()
    {
        phase = 0f;
        rest ??= Get<Widget>().Offset;
    }

    protected override void OnFrame()
    {
        phase = (phase + Clock.RealDelta / Period) % 1f;
        float wave = 0.5f - 0.5f * MathF.Cos(phase * MathF.Tau);
        if (Bob == 0f)
            Node.LocalScale = new Vector3(1f + Swell * wave);
        else
            Get<Widget>().Offset = rest!.Value + new Vector2(0f, Bob * wave);
    }
}
