namespace Ostrevo.Game;

/// <summary>The running time of a call, as minutes and seconds.</summary>
public sealed class CallTimer : Component
{
    public Label timerText;

    public float elapsedTime { get; private set; }

    protected override void OnFrame()
    {
        elapsedTime += Clock.Delta;
        int whole = (int)elapsedTime;
        timerText.Text = $"{whole / 60:00}:{whole % 60:00}";
    }
}
