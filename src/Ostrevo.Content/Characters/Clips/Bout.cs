using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content;

/// <summary>
/// An enemy's combo, written blow by blow. The rules stop him two metres from his target, so he shuffles in first,
/// and out again at the end.
/// </summary>
internal sealed class Bout
{
    private const float StepIn = 0.48f;
    private const float StepOut = 0.42f;

    /// <summary>About as far as a blow drives its victim back.</summary>
    private const float Press = 0.16f;

    /// <summary>The strike itself, from the wind-up to the moment of impact.</summary>
    private const float StrikeSeconds = 0.12f;

    /// <summary>The least time from the start of a wind-up to its hit, so that a player can see the blow coming.</summary>
    public const float LeastWarning = 0.55f;

    private readonly Choreography moves;
    private readonly Posture guard;
    private float time;
    private float ahead;
    private bool hasStruck;

    /// <summary>The guard must stand on the feet of <see cref="Stance"/>.</summary>
    public Bout(string name, Posture guard)
    {
        this.guard = guard;
        moves = new Choreography(name, guard).Event(AnimEvents.FaceTarget);
        Shuffle(StepIn, 0.24f);
        Shuffle(StepIn, 0.24f);
    }

    /// <summary>Left foot forward, knees bent, fists up.</summary>
    public static Posture Stance { get; } =
        OnFeet(Posture.Standing.Hips(0f, -0.08f, 0f).Twist(25f).Lean(8f), 0f, 0f)
            .Hand(Left, -0.12f, 1.3f, 0.38f)
            .Hand(Right, 0.15f, 1.28f, 0.22f)
            .Fist(Both);

    /// <summary>
    /// A wind-up of some seconds, never so few that the blow comes unseen, with the swing's sound, the strike with its
    /// hit, and a moment at full reach.
    /// </summary>
    public Bout Blow(float seconds, Posture windUp, string swing, Posture reach, string hit)
    {
        ahead += hasStruck ? Press : 0f;
        hasStruck = true;
        Key(MathF.Max(seconds, LeastWarning - StrikeSeconds), windUp);
        moves.Event(swing).Strike(time += StrikeSeconds, reach.Carried(ahead)).Event(hit).Hold(time += 0.05f);
        return this;
    }

    public Bout Key(float seconds, Posture posture)
    {
        moves.Key(time += seconds, posture.Carried(ahead));
        return this;
    }

    public Bout Event(string method)
    {
        moves.Event(method);
        return this;
    }

    /// <summary>Recovers, backs off and waits a moment, which is the player's opening.</summary>
    public Clip End()
    {
        Key(0.3f, guard);
        Shuffle(-StepOut, 0.32f);
        Shuffle(-StepOut, 0.32f);
        Key(0.2f, guard with { HipsShift = guard.HipsShift + Vector3.Down * 0.03f }).Key(0.2f, guard);
        return moves.Once();
    }

    private static Posture OnFeet(Posture posture, float left, float right) =>
        posture.Foot(Left, -0.13f, 0f, 0.2f + left, yaw: 10f).Foot(Right, 0.17f, 0f, -0.22f + right, 15f, 40f);

    /// <summary>The foot on that side steps out, and the other is drawn after it.</summary>
    private void Shuffle(float distance, float seconds)
    {
        float spread = MathF.Abs(distance) / 2f;
        ahead += distance / 2f;
        Key(seconds / 2f, OnFeet(guard, spread, -spread));
        ahead += distance / 2f;
        Key(seconds / 2f, guard);
    }
}
