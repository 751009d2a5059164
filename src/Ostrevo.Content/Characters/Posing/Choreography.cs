namespace Ostrevo.Content;

/// <summary>
/// A person's clip, written as key postures at times in seconds, with events on the keys.
/// <code>
/// new Choreography("Jab", guard)
///     .Key(0.12f, windUp)
///     .Strike(0.2f, reach).Event(AnimEvents.LeftPunch)
///     .Key(0.5f, guard.Carried(0.2f))
///     .Once();
/// </code>
/// The body flows through the keys without overshooting any, so what two keys have in common holds still between
/// them. A planted foot that changes place is lifted over. A loose limb should swing less than 150 degrees a key.
/// </summary>
public sealed class Choreography(string name, Posture start)
{
    private readonly List<PostureKey> keys = [new(0f, start, Arrival.Flowing)];
    private readonly List<ClipEvent> events = [];

    /// <summary>A loop worked out by a formula, from a phase that runs from 0 to 1.</summary>
    public static Clip Cycle(string name, float seconds, Func<float, Posture> at, int rate = Clip.FullRate) =>
        new(name, seconds, HumanRig.BoneCount, (time, bones) => at(time / seconds).Solve(bones), loops: true, rate);

    /// <summary>One posture, held: a stop of a blend, or a seat.</summary>
    public static Clip Still(string name, Posture posture, float seconds = 1f) =>
        Cycle(name, seconds, _ => posture, rate: 1);

    public Choreography Key(float time, Posture posture) => Add(time, posture, Arrival.Flowing);

    /// <summary>Gathers speed all the way and stops dead: a blow, or a fall to the ground.</summary>
    public Choreography Strike(float time, Posture posture) => Add(time, posture, Arrival.Striking);

    /// <summary>Starts at full speed and slows into the posture: a flinch, a recoil, a push off the ground.</summary>
    public Choreography Burst(float time, Posture posture) => Add(time, posture, Arrival.Bursting);

    /// <summary>Stays in the last posture until a time.</summary>
    public Choreography Hold(float time) => Key(time, keys[^1].Posture);

    /// <summary>Calls a method at the last key.</summary>
    public Choreography Event(string method, object? argument = null) => EventAt(keys[^1].Time, method, argument);

    public Choreography EventAt(float time, string method, object? argument = null)
    {
        events.Add(new ClipEvent(time, method, argument));
        return this;
    }

    /// <summary>The keys so far, left for right, without their events.</summary>
    public Choreography Mirrored(string otherName)
    {
        var twin = new Choreography(otherName, keys[0].Posture.Mirrored);
        twin.keys.AddRange(keys.Skip(1).Select(key => key with { Posture = key.Posture.Mirrored }));
        return twin;
    }

    /// <summary>The clip, which ends at the last key.</summary>
    public Clip Once() => Bake([.. keys], loops: false);

    /// <summary>The clip, which is back in its first posture after some seconds, and so much further forward.</summary>
    public Clip Loop(float seconds, float forward = 0f) =>
        Bake([.. keys, Checked(seconds, keys[0].Posture.Carried(forward), Arrival.Flowing)], loops: true);

    private Choreography Add(float time, Posture posture, Arrival arrival)
    {
        keys.Add(Checked(time, posture, arrival));
        return this;
    }

    private PostureKey Checked(float time, Posture posture, Arrival arrival) =>
        time > keys[^1].Time
            ? new PostureKey(time, posture, arrival)
            : throw new ArgumentOutOfRangeException(nameof(time), time, $"The keys of {name} must rise in time.");

    private Clip Bake(PostureKey[] all, bool loops)
    {
        var track = new PostureTrack(all, loops);
        var clip = new Clip(
            name,
            all[^1].Time,
            HumanRig.BoneCount,
            (time, bones) => track.At(time).Solve(bones),
            loops
        );
        return clip.WithEvents(events);
    }
}
