namespace Ostrevo.Content;

/// <summary>Getting about on foot, for any person's state machine.</summary>
public static class Locomotion
{
    // A turn of this many radians or more shows in full.
    private const float SharpTurn = 1.2f;

    /// <summary>Standing, turning, walking, jogging, running and fleeing, by "Forward" and "Turn".</summary>
    /// <param name="name">What the clips' names begin with.</param>
    /// <param name="idle">Shown while standing still.</param>
    /// <param name="steps">The methods to call at each footfall.</param>
    /// <param name="boost">What the rules multiply root motion by.</param>
    /// <param name="style">Changes every gait: for a swagger, or a gun held in the hands.</param>
    public static Motion OnFoot(
        string name,
        Clip idle,
        Footfalls? steps,
        float boost = 1f,
        Func<Gait, Gait>? style = null
    )
    {
        style ??= gait => gait;
        var shuffle = style(Gaits.Shuffle);
        var standing = new Blend(
            AnimParameters.Turn,
            (-SharpTurn, (shuffle with { Bank = -3f }).Bake($"{name} Turn Left", steps)),
            (0f, idle),
            (SharpTurn, (shuffle with { Bank = 3f }).Bake($"{name} Turn Right", steps))
        );
        return new Blend(
            AnimParameters.Forward,
            (0f, standing),
            (0.5f, style(Gaits.Walk).Bake($"{name} Walk", steps, boost)),
            (0.9f, style(Gaits.Jog).Bake($"{name} Jog", steps, boost)),
            (1f, Banking($"{name} Run", style(Gaits.Run), steps, boost)),
            (1.5f, style(Gaits.Flee).Bake($"{name} Flee", steps, boost))
        );
    }

    /// <summary>A gait that leans into turns.</summary>
    public static Motion Banking(string name, Gait gait, Footfalls? steps, float boost = 1f) =>
        new Blend(
            AnimParameters.Turn,
            (-SharpTurn, (gait with { Bank = -16f }).Bake($"{name} Left", steps, boost)),
            (0f, gait.Bake(name, steps, boost)),
            (SharpTurn, (gait with { Bank = 16f }).Bake($"{name} Right", steps, boost))
        );
}
