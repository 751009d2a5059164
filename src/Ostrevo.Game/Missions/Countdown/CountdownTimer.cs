namespace Ostrevo.Game;

/// <summary>The whole-second countdown of a timed mission. Panels hold it while they are open.</summary>
public sealed class CountdownTimer : Component
{
    public int startNumber = 10;
    public Label? countdownText;

    /// <summary>Whether running out freezes play and shows <see cref="LosePanel"/>.</summary>
    public bool Lose;
    public Node? LosePanel;

    private Routine? countdownCoroutine;

    /// <summary>The scene's running countdown, if it has one.</summary>
    public static CountdownTimer? Current => Scenes.Find<CountdownTimer>();

    public int currentNumber { get; private set; }

    /// <summary>Looked at only when a second begins.</summary>
    public bool isPaused { get; private set; }

    public void StartCountdown()
    {
        currentNumber = startNumber;
        countdownCoroutine?.Stop();
        countdownCoroutine = Run(CountDown());
    }

    public void PauseCountdown() => isPaused = true;

    public void ResumeCountdown() => isPaused = false;

    /// <summary>Replaces the time left with the sequence's extra time, unfreezes play and takes the lose panel away.</summary>
    public void AddTime()
    {
        currentNumber = MissionManager.missionManager?.AddTime ?? 0;
        PlaySpeed.Set(1f);
        isPaused = false;
        countdownCoroutine?.Stop();
        countdownCoroutine = Run(CountDown());
        LosePanel?.Active = false;
    }

    protected override void OnStart() => StartCountdown();

    private void UpdateCountdownText() => countdownText?.Text = currentNumber.ToString();

    private IEnumerator<Wait> CountDown()
    {
        for (; currentNumber > 0; currentNumber--)
        {
            while (isPaused)
                yield return Wait.NextFrame;
            UpdateCountdownText();
            yield return Wait.Seconds(1f);
        }
        UpdateCountdownText();
        if (!Lose)
            yield break;
        PlaySpeed.Set(0f);
        LosePanel?.Active = true;
    }
}
