namespace Ostrevo.Game;

/// <summary>A few seconds of real time for the player to start sprinting, after which play slows or stops until he does.</summary>
internal static class SprintWait
{
    public static IEnumerator<Wait> For(float seconds, float scale)
    {
        for (float waited = 0f; !Player_Tps_Controller.run_player; waited += Clock.RealDelta)
        {
            if (waited >= seconds)
            {
                PlaySpeed.Set(scale);
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }
}
