namespace Ostrevo.Game;

/// <summary>
/// A few seconds of real time for the player to start sprinting, after which play slows or stops until he does. A panel
/// that froze play meanwhile keeps it frozen: the slow-down waits until the panel has given play back.
/// </summary>
internal static class SprintWait
{
    public static IEnumerator<Wait> For(float seconds, float scale)
    {
        for (float waited = 0f; !Player_Tps_Controller.run_player; waited += Clock.RealDelta)
        {
            if (waited >= seconds && !PlaySpeed.IsFrozenByPanel)
            {
                PlaySpeed.Set(scale);
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }
}
