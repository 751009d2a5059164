namespace Ostrevo.Engine;

/// <summary>The points in a frame at which routines go on.</summary>
internal enum Moment
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal Moment Moment { get; private init; }
    internal float GameTime { get; private init; }
    internal float RealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait NextFrame => default;

    public static Wait PhysicsStep => new() { Moment = Moment.PhysicsStep };

    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };

    public static Wait Seconds(float seconds) => new() { GameTime = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = seconds };

    /// <summary>Tested once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
