/*
 * Counts down on a label each time it is enabled and pauses the CountdownTimer meanwhile.
 * OnRewardCompleted, reached at zero or called sooner, resumes that timer and hides the panel.
 */
namespace Ostrevo.Game;

/// <summary>A panel that counts down in real time and then hides itself.</summary>
public sealed class RewardedAdCounter : Component
{
    public float delay = 1f;
    public int startNumber = 5;
    public Label? countdownText;

    private Routine? countdownCoroutine;

    public void OnRewardCompleted()
    {
        CountdownTimer.Current?.ResumeCountdown();
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        countdownCoroutine = Run(CountDown());
        CountdownTimer.Current?.PauseCountdown();
    }

    /// <summary>
    /// Hiding the panel early ends the count, so it cannot complete a second time later.
    /// </summary>
    protected override void OnDisable() => countdownCoroutine?.Stop();

    private IEnumerator<Wait> CountDown()
    {
        // With 5 and a delay of 1 the panel stays for five real seconds, showing 5 down to 1.
        for (int count = startNumber; count > 0; count--)
        {
            countdownText?.Text = count.ToString();
            yield return Wait.RealSeconds(delay);
        }
        countdownText?.Text = "";
        OnRewardCompleted();
    }
}
