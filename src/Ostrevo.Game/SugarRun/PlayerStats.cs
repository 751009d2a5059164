/*
 * Polls LevelManager's counter each frame and draws it on the bar and the label.
 */
using System.Globalization;

namespace Ostrevo.Game;

/// <summary>The share of the level's sixteen pickups collected, as a bar and a percentage.</summary>
public sealed class PlayerStats : Component
{
    // The share is always counted in sixteenths.
    private const float Sixteenth = 0.0625f;

    public Slider progressBar;
    public Label sugarCountText;

    public int collectedSugar { get; private set; }

    private static bool CountingLevel => LevelManager.StoredIndex is 0 or 1;

    protected override void OnStart()
    {
        if (LevelManager.StoredIndex == 0)
            collectedSugar = LevelManager.Instance?.counter ?? 0;
        (progressBar.Min, progressBar.Max) = (0f, 1f);
    }

    protected override void OnFrame()
    {
        // From the third level on, the bar and text keep what they last showed.
        if (!CountingLevel)
            return;
        collectedSugar = LevelManager.Instance?.counter ?? 0;
        float share = Share(collectedSugar);
        progressBar.Value = share;
        sugarCountText.Text = Percent(share);
    }

    /// <summary>
    /// Four pickups give 0.25; anything above sixteen stays at 1.
    /// </summary>
    public static float Share(int collected) => Maths.Clamp01(collected * Sixteenth);

    /// <summary>
    /// Halves go to the even number: two pickups are 12.5 and show 12%, six are 37.5 and show 38%.
    /// </summary>
    public static string Percent(float share) =>
        $"{MathF.Round(share * 100f, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture)}%";
}
