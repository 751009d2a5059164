/*
 * Plays by dice: DoSomething throws once, carries out one kind of action and then waits up to 0.4
 * seconds. Actions go through the bot or the InputQueue, and keys may stay held from one call to
 * the next. Presses and clicks on controls are noted in a short queue, which LatestActions joins
 * for a report.
 */
namespace Ostrevo.Playtest;

/// <summary>Presses and clicks without a plan, though mostly what is on the screen.</summary>
internal sealed class RandomPlayer(Bot bot, Dice dice)
{
    private static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Except([Key.None, Key.F11])];
    private static readonly Key[] Steering = [Key.A, Key.S, Key.D, Key.Shift, Key.MouseLeft];

    private readonly Queue<string> latest = new();

    /// <summary>For the report of a failure.</summary>
    public string LatestActions => string.Join("; ", latest);

    public void DoSomething()
    {
        bot.WatchesRewardedAds = dice.Odds(0.7f);
        // The arms are tried from the top with the same throw, and one whose condition fails
        // passes it down. A throw of 0.3 wanders while the mouse is captured, otherwise uses a
        // control, and with none usable clicks at a random point.
        switch (dice.Fraction())
        {
            case < 0.45f when Mouse.Captured:
                Wander();
                break;
            case < 0.8f when UsableControls() is { Count: > 0 } controls:
                Use(dice.Pick(controls));
                break;
            case < 0.86f:
                ClickAt(Display.Size * new Vector2(dice.Fraction(), dice.Fraction()));
                break;
            case < 0.9f:
                InputQueue.Scroll(dice.Between(-3f, 3f));
                bot.Type("a<b>");
                break;
            default:
                Press(dice.Pick(AnyKey));
                break;
        }
        bot.Wait(dice.Between(0f, 0.4f));
    }

    public static List<Control> UsableControls() =>
        [
            .. ScreenReader
                .Controls()
                .Where(control => control.CanBeUsed && (control.Key != Key.None || control.CanBeClicked)),
        ];

    public void Use(Control control)
    {
        if (control.Key is not (Key.None or Key.MouseLeft) && (Mouse.Captured || dice.Odds(0.5f)))
        {
            Press(control.Key);
            return;
        }
        Note($"click {control.Node.Name}");
        // A captured mouse cannot be pointed at the control, so Alt is tapped to free it. It is
        // tapped again afterwards only if the mouse is still free, since the click itself may have
        // led to its capture.
        bool wasCaptured = Mouse.Captured;
        if (wasCaptured)
            bot.Tap(Key.Alt);
        ClickAt(control.Centre);
        if (wasCaptured && !Mouse.Captured)
            bot.Tap(Key.Alt);
    }

    private void Wander()
    {
        bot.Hold(Key.W, dice.Odds(0.85f));
        foreach (var key in Steering)
            bot.Hold(key, dice.Odds(0.2f));
        var swipe = new Vector2(dice.Between(-8f, 8f), dice.Between(-2f, 2f));
        bot.Within(dice.Between(0.3f, 4f), () => !Mouse.Captured, meanwhile: () => InputQueue.MoveMouse(swipe));
        // In the other four cases out of ten the keys stay down into the next action.
        if (dice.Odds(0.6f))
            bot.ReleaseAll();
    }

    private void Press(Key key)
    {
        Note(key.ToString());
        // The key may still be held from Wander, and a tap needs it up first to count as a new
        // press.
        bot.Release(key);
        bot.Tap(key, dice.Odds(0.2f) ? dice.Between(0.2f, 1.5f) : 0.03f);
    }

    private void ClickAt(Vector2 pixel)
    {
        bot.Release(Key.MouseLeft);
        if (!Mouse.Captured)
            InputQueue.PointAt(pixel);
        bot.Tap(Key.MouseLeft);
    }

    private void Note(string action)
    {
        latest.Enqueue(action);
        // Keeps the last 15 actions; the sixteenth pushes out the oldest.
        if (latest.Count > 15)
            latest.Dequeue();
    }
}
