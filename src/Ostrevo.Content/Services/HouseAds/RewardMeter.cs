/*
 * Polls the ad view on the same node each late frame, moving the bar smoothly but rewriting the
 * texts only when the whole second changes.
 */
namespace Ostrevo.Content;

/// <summary>Shows how long a rewarded ad still has to be watched.</summary>
internal sealed class RewardMeter : Component
{
    public Label Status;
    public Slider Bar;
    public Label CloseText;

    /// <summary>
    /// Null until the first refresh, so the first comparison fails and the texts are filled in.
    /// </summary>
    private int? shownSeconds;

    /// <summary>
    /// Refreshes at once, so that the texts of a meter just enabled don't wait for the next late
    /// frame.
    /// </summary>
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var ad = Get<FullScreenAdView>();
        Bar.Value = ad.Watched / FullScreenAdView.RewardSeconds;
        // Rounding up keeps 1 on show while 0.2 seconds remain, so zero, and with it the reward
        // text, appears only when the full time is watched.
        int seconds = Math.Max((int)MathF.Ceiling(FullScreenAdView.RewardSeconds - ad.Watched), 0);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        Status.Text = seconds > 0 ? $"Reward in {seconds} s" : "Reward earned";
        CloseText.Text = seconds > 0 ? "Skip, no reward" : "Collect";
    }
}
