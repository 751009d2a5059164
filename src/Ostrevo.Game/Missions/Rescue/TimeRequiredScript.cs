namespace Ostrevo.Game;

/// <summary>The clock of a timed challenge, in minutes and seconds. About a second after it reads 0:00 the level fails.</summary>
public sealed class TimeRequiredScript : Component
{
    private const float FailedScale = 0.01f;

    public Label timerLabel;
    public Node levelfailedtext;

    /// <summary>Seconds left.</summary>
    public float time;

    public static bool islevelfailed { get; private set; }

    public int time2 { get; private set; }

    public int minutes { get; private set; }

    public int seconds { get; private set; }

    protected override void OnStart() => islevelfailed = false;

    protected override void OnFrame()
    {
        if (islevelfailed)
            return;
        time -= Clock.Delta;
        (minutes, seconds) = (time2 / 60, time2 % 60);
        if (time2 >= 0)
        {
            time2 = (int)time;
            timerLabel.Text = $"Time : {minutes:0}:{seconds:00}";
        }
        if (time2 >= 0)
            return;
        islevelfailed = true;
        levelfailedtext.Active = true;
        Listener.Paused = true;
        PlaySpeed.Set(FailedScale);
    }
}
