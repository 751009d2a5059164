namespace Ostrevo.Engine;

/// <summary>For routines that change something a little in each frame.</summary>
public static class Timing
{
    /// <summary>
    /// The progress through some game time, ending on exactly 1:
    /// <c>foreach (float progress in Timing.Over(2f)) { ...; yield return Wait.NextFrame; }</c>
    /// </summary>
    public static IEnumerable<float> Over(float seconds) => Progress(seconds, realTime: false);

    /// <summary>Like <see cref="Over"/>, in real time.</summary>
    public static IEnumerable<float> OverReal(float seconds) => Progress(seconds, realTime: true);

    private static IEnumerable<float> Progress(float seconds, bool realTime)
    {
        for (float elapsed = 0f; (elapsed += realTime ? Clock.RealDelta : Clock.Delta) < seconds; )
            yield return elapsed / seconds;
        yield return 1f;
    }
}
