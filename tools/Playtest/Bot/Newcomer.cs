namespace Ostrevo.Playtest;

/// <summary>
/// A person's limits, which the bot keeps at the newcomer's pace: how soon he acts on what shows, how fast his fingers
/// and his hand on the mouse are, and how well he aims. His misses are drawn from the seed.
/// </summary>
internal sealed class Newcomer(int seed)
{
    /// <summary>Nothing that shows is acted on sooner than this after it first shows.</summary>
    public const float ReactionSeconds = 0.35f;

    /// <summary>Key presses and clicks, together.</summary>
    public const int PressesPerSecond = 6;

    public const float TurnDegreesPerSecond = 360f;

    /// <summary>How far from its aim the view may come to rest.</summary>
    public const float AimErrorDegrees = 4f;

    private readonly Random dice = new(seed);

    /// <summary>Where a turn of the view comes to rest, in degrees right and down of its aim: anywhere in the circle.</summary>
    public Vector2 Miss()
    {
        float radius = AimErrorDegrees * MathF.Sqrt(dice.NextSingle());
        var (sine, cosine) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
        return new Vector2(cosine, sine) * radius;
    }
}
