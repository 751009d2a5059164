/*
 * Plays the step and jump sounds on audio_source. While gun_active_check is set, walksound and
 * walksound2 stay silent, and only the _withgun methods, which do not look at the flag, give
 * steps.
 */
namespace Ostrevo.Game;

// The sounds that the clips call for.
public sealed partial class Player_Tps_Controller
{
    public Sound walk_sound;
    public Sound walk_sound2;
    public Sound jump_start_sound;

    public void walksound()
    {
        if (!gun_active_check)
            walksound_withgun();
    }

    public void walksound2()
    {
        if (!gun_active_check)
            walksound_withgun2();
    }

    public void walksound_withgun() => audio_source.PlayOnce(walk_sound);

    public void walksound_withgun2() => audio_source.PlayOnce(walk_sound2);

    public void Jump_Start_Sound() => audio_source.PlayOnce(jump_start_sound);
}
