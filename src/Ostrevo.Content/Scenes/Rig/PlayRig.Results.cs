/*
 * Gives Hub the panels it needs in a story mission: the reminder to go on foot, the offer of more
 * time, success and failure. AddResults builds the first two with Offer and then calls AddSuccess
 * and AddFailure. The buttons call back into Hub, and Sum supplies the labels for the pay and the
 * balance.
 */
namespace Ostrevo.Content;

// The panels that hold a story mission up, and those that end it.
public sealed partial class PlayRig
{
    private void AddResults()
    {
        Hub.TriggerPanel = Offer(
            "On foot, please",
            Icons.Walk,
            "Leave the car and walk into the marker.",
            out var ok,
            720f
        );
        ok.PrimaryButton("OK", Hub.CloseTriggerPanel, Key.Enter).OtherKey = Key.Escape;

        Hub.GetExtraTimePanel = Offer(
            "Out of time",
            Icons.Stopwatch,
            "A video buys you 32 more seconds.",
            out var late,
            880f
        );
        late.SecondaryButton("Give up", Hub.CloseExtraTimePanel, Key.Escape);
        late.PrimaryButton(WatchVideo, Hub.GetExtraTimeByAd, Key.Enter);
        // The 32 seconds are written out both here and in the offer above, so a change to the time
        // granted has to be made in both texts.
        Hub.RewardedPanels[(int)RewardPanel.ExtraTime] = Hud.Notice(Icons.Stopwatch, "32 more seconds", out _);

        AddSuccess();
        AddFailure();
    }

    // Dark enough to hide the hero's move to his car.
    private void AddSuccess()
    {
        var fade = Hub.TaskCompleteFade = Hud.Panels.Overlay("Mission complete", dimming: 1f);
        // The overlay's own Modal is told to keep the pointer as it is in play, although a button
        // comes up later.
        fade.With(Sounding(Stingers.MissionSuccess)).Get<Modal>().FreesPointer = false;
        var body = fade.Panel("Panel", 800f).With(new Entrance { FromScale = 0.8f });
        body.Badge(Icons.Trophy, Palette.Accent, 128f);
        body.Text("Mission complete", 64f, Fonts.Bold);
        Hub.LevelCompleteText = Sum(body, "Pay", 56f);
        Hub.TotalText = Sum(body, "You have", 32f);
        // What Hub gets as its panel is just this button. It starts hidden, apart from the
        // overlay, so that the sums can be on show before the player may go on.
        Hub.TaskCompletedPanel = body.PrimaryButton("Next mission", Hub.CompleteTask, Key.Enter).Node.Hidden();
    }

    private void AddFailure()
    {
        Hub.TaskFailedPanel = Hud.Panels.Dialog("Mission failed", out var body, Icons.Skull, 1040f);
        // Failure freezes play; the success overlay is given no FreezingPanel.
        Hub.TaskFailedPanel.With(new FreezingPanel(), Sounding(Stingers.MissionFailure));
        body.Body("Mira pays for the effort. She will call again.");
        Hub.TotalFailText = Sum(body, "You have", 32f);
        var answers = body.Row();
        answers.SecondaryButton("Menu", Hub.Home, Key.M);
        answers.SecondaryButton("Back to the city", Hub.LeaveTask, Key.Escape);
        answers.PrimaryButton("Restart", Hub.RestartTask, Key.Enter);
    }

    /// <summary>
    /// The dollar sign is a label of its own, and the one returned holds the figure, "0" to begin
    /// with. Whoever fills it in must write the number without a sign.
    /// </summary>
    private static Label Sum(Node body, string caption, float size)
    {
        var row = body.Row(4f);
        row.Text(caption + "  ", 28f).Tinted(Theme.Muted);
        row.Text("$", size, Fonts.Bold).Tinted(Palette.Money);
        return row.Text("0", size, Fonts.Bold).Tinted(Palette.Money);
    }
}
