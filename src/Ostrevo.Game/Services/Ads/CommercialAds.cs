namespace Ostrevo.Game;

/// <summary>
/// The periodic break: a bar fills, play freezes for a countdown once nothing else holds the player, and after a rest
/// it begins again.
/// </summary>
public sealed class CommercialAds : Component
{
    /// <summary>The real time for which play stays frozen after the countdown.</summary>
    private const float HoldSeconds = 0.5f;

    /// <summary>In radians a second.</summary>
    private const float RestPulseRate = 3f;

    public Image? fillImage;
    public Label? countdownText;
    public Node? Panel;

    /// <summary>From the start of the filling to the end of the countdown.</summary>
    public float cycleDuration = 40f;
    public float countdownDuration = 3f;
    public float restDuration = 5f;
    public Colour countdownTextColor = new(1f, 0f, 0f);
    public float textFadeSpeed = 5f;

    private Routine? timerCoroutine;
    private Colour originalTextColor;

    public void ResetTimer()
    {
        StopTimer();
        Clear();
        countdownText?.Colour = originalTextColor;
        timerCoroutine = Run(Cycle());
    }

    public void StopTimer()
    {
        timerCoroutine?.Stop();
        YourMethodToCall();
    }

    /// <summary>Ends the freeze, unless a panel that came up meanwhile holds play still itself.</summary>
    public void YourMethodToCall()
    {
        Panel?.Active = false;
        PlaySpeed.SetUnlessFrozen(1f);
    }

    /// <summary>
    /// Whether something else holds the player: a panel that takes the keys, as the pause screen, the shop, an offer,
    /// the knocked-out screen or a mission's result, the hub's dialogue or call, or play held or slowed for a lesson or
    /// a panel. The countdown would freeze play over it, and its end would set play going again under it.
    /// </summary>
    private static bool IsPlayerBusy =>
        Clock.Scale < 1f
        || Scenes.Find<Modal>() is not null
        || GameplayManager.instance is { IsInDialogue: true } or { MissionCall.isCallActive: true };

    protected override void OnStart()
    {
        originalTextColor = countdownText?.Colour ?? default;
        Panel?.Active = false;
        timerCoroutine?.Stop();
        timerCoroutine = Run(Cycle());
    }

    protected override void OnDestroy() => StopTimer();

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            foreach (var wait in Fill())
                yield return wait;
            // A full bar waits for the player to be free, rather than cover what holds him.
            while (IsPlayerBusy)
                yield return Wait.NextFrame;
            bool skipsBreak = GameplayManager.instance is { NotAllowedToShowAds: true };
            foreach (var wait in skipsBreak ? Rest() : CountDown().Concat(Rest()))
                yield return wait;
        }
    }

    private IEnumerable<Wait> Fill()
    {
        float seconds = cycleDuration - countdownDuration;
        for (float elapsed = 0f; elapsed < seconds; )
        {
            elapsed += Clock.Delta;
            fillImage?.Amount = Maths.Clamp01(elapsed / seconds);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        PlaySpeed.Set(0f);
        Panel?.Active = true;
        for (float remaining = countdownDuration; remaining > 0f; remaining -= Clock.RealDelta)
        {
            float pulse = Maths.Bounce(Clock.RealNow * textFadeSpeed, 1f);
            fillImage?.Amount = 1f - remaining / countdownDuration;
            countdownText?.Text = ((int)MathF.Ceiling(remaining)).ToString();
            countdownText?.Colour = originalTextColor.Mix(countdownTextColor, pulse);
            yield return Wait.NextFrame;
        }
        fillImage?.Amount = 1f;
        countdownText?.Text = "";
        countdownText?.Colour = countdownTextColor;
        yield return Wait.RealSeconds(HoldSeconds);
        YourMethodToCall();
    }

    private IEnumerable<Wait> Rest()
    {
        fillImage?.Amount = 1f;
        countdownText?.Text = "Resting...";
        for (float remaining = restDuration; remaining > 0f; remaining -= Clock.Delta)
        {
            float green = (MathF.Sin(RestPulseRate * Clock.Now) + 1f) / 2f;
            fillImage?.Colour = new Colour(1f - green, 1f, 1f - green);
            yield return Wait.NextFrame;
        }
        Clear();
    }

    private void Clear()
    {
        fillImage?.Amount = 0f;
        fillImage?.Colour = Colour.White;
        countdownText?.Text = "";
    }
}
