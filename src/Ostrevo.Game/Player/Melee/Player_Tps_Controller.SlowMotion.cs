namespace Ostrevo.Game;

// The moment of slow motion that marks a heavy blow.
public sealed partial class Player_Tps_Controller
{
    private const float SlowMotionScale = 0.1f;

    /// <param name="delay">In game time, so ten times as long to the eye.</param>
    public void SlowMotion(float delay = 0.1f) => Run(slow_mo_effect(delay));

    private static IEnumerator<Wait> slow_mo_effect(float delay)
    {
        PlaySpeed.SetUnlessFrozen(SlowMotionScale);
        yield return Wait.Seconds(delay);
        PlaySpeed.SetUnlessFrozen(1f);
    }
}
