namespace Ostrevo.Playtest;

// The hands on the keys and the mouse. Every skill presses and turns through these, so at the newcomer's pace none of
// them can press faster, turn quicker or aim truer than a person.
internal sealed partial class Bot
{
    /// <summary>The view is taken to have come to rest this close to where the hand meant it to.</summary>
    private const float RestDegrees = 1f;

    private const float SettleSeconds = 1f;

    private readonly Newcomer? newcomer;
    private readonly Queue<double> presses = [];
    private (long Tick, float Degrees) turned;

    /// <summary>How far from its aim the current turn of the view is going to come to rest.</summary>
    private Vector2 miss;

    /// <summary>When the view came to rest on its aim, if it has since the last flick.</summary>
    private double? restedAt = 0.0;

    public bool IsNewcomer => newcomer is not null;

    /// <summary>The keys and buttons held that have not gone down yet, in the order that they were pressed.</summary>
    private readonly List<Key> waiting = [];

    /// <summary>A newcomer presses no faster than a finger, and nothing that a control has only just come up for.</summary>
    private bool IsFingerReady(Key key)
    {
        if (newcomer is null)
            return true;
        while (presses.TryPeek(out double first) && Now - first >= 1.0 - TestGame.FrameTime / 2f)
            presses.Dequeue();
        return presses.Count < Newcomer.PressesPerSecond && !IsJustShownFor(key);
    }

    /// <summary>Puts down, in their order, the keys that are waiting for a finger that is ready now.</summary>
    private void PressWaiting()
    {
        while (waiting.Count > 0 && IsFingerReady(waiting[0]))
        {
            if (newcomer is not null)
                presses.Enqueue(Now);
            InputQueue.Press(waiting[0]);
            waiting.RemoveAt(0);
        }
    }

    /// <summary>A frame that passes while the hand is not ready.</summary>
    private void Idle()
    {
        frames++;
        game.Frame();
    }

    /// <summary>
    /// One frame of the mouse turning the view towards an aim some degrees right of it and, unless it keeps level,
    /// down. A newcomer turns no faster than a hand, and comes to rest a little off; a new aim takes a new flick.
    /// Returns the degrees still to turn to where the hand is going.
    /// </summary>
    private Vector2 TurnView(Vector2 gap, float pixelsPerDegree, bool level = false)
    {
        var aim = gap;
        if (newcomer is not null)
        {
            // A new aim takes a new flick, and a view that has long rested a little off is set right, a little off again.
            if (
                restedAt is not null && (gap + Off()).Length() > Newcomer.AimErrorDegrees
                || HasRestedFor(SettleSeconds)
            )
                Reaim();
            aim += Off();
            if (aim.Length() < RestDegrees)
                restedAt ??= Now;
        }
        MoveView(Vector2.Clamp(aim, new(-FastestTurn), new(FastestTurn)), pixelsPerDegree);
        return aim;

        Vector2 Off() => level ? miss with { Y = 0f } : miss;
    }

    /// <summary>A fresh flick: one that has come to rest off the mark is tried again.</summary>
    private void Reaim()
    {
        miss = newcomer?.Miss() ?? default;
        restedAt = null;
    }

    /// <summary>Whether the view has rested off its mark for as long as it takes a person to see it.</summary>
    private bool HasRestedFor(float seconds) => restedAt is { } since && Now - since >= seconds;

    /// <summary>Moves the mouse to turn the view by some degrees, as much of it as one frame allows.</summary>
    private void MoveView(Vector2 degrees, float pixelsPerDegree)
    {
        var turn = degrees;
        if (newcomer is not null)
        {
            if (turned.Tick != ticks)
                turned = (ticks, 0f);
            float left = MathF.Max(Newcomer.TurnDegreesPerSecond * TestGame.FrameTime - turned.Degrees, 0f);
            if (turn.Length() > left)
                turn *= left / turn.Length();
            turned.Degrees += turn.Length();
        }
        if (Mouse.Captured)
            InputQueue.MoveMouse(turn * pixelsPerDegree);
    }
}
