/*
 * Turns a touch on the action stick into an attack, and its end into a release. ReadAction passes
 * a grounded hero's touch to Act unless he runs or is in a safe zone. Act raises the gun, tries a
 * special attack and, with no gun selected, falls back to the fists. ReleaseAction schedules
 * ResetFight, which the next Act cancels.
 */
namespace Ostrevo.Game;

// The action: a touch on the camera stick, which aims and fires a gun or else strikes.
public sealed partial class Player_Tps_Controller
{
    private const float FightLinger = 0.5f;

    private bool action_joystick_pressed = true;
    /// <summary>
    /// True from the first release until ResetFight runs or Act cancels it, so that repeated
    /// releases ask for one reset.
    /// </summary>
    private bool ResetCond;
    private float camera_smooth_follow_when_not_shooting;

    public void ResetFight()
    {
        ResetCond = false;
        LowerFists();
        EndSpecialAttacks();
        free_look_cam_script.smooth = camera_smooth_follow_when_not_shooting;
        default_player_rot_pos();
    }

    private void ReadAction()
    {
        if (!Touch_joystick_optimise.action_joystick_touch)
        {
            // The release repeats on each call without a touch while the flag stands;
            // camera_zoom_default clears it once the pivot is home.
            if (action_joystick_pressed)
                ReleaseAction();
        }
        else if (!run_player && tp_character.m_IsGrounded)
        {
            if (PlayerInSafeZone)
                Hub.ActivityUnavailable();
            else
                Act();
        }
    }

    private void Act()
    {
        Immunity = true;
        action_joystick_pressed = true;

        // The reset that an earlier release asked for would break into this attack.
        Cancel(ResetFight);
        ResetCond = false;
        bool guided = PutOverviewGuideAway();
        RaiseGun();
        if (!guided && !TrySpecialAttack() && gun_name_selected is null)
            RaiseFists();
        if (PlaySpeed.WaitsForInput)
            RestoreTimeScale(TimeRestoreSeconds);
        KeepFighting();
    }

    private void ReleaseAction()
    {
        LowerGun();
        DouseLaser();
        if (!ResetCond)
        {
            ResetCond = true;
            After(FightLinger, ResetFight);
        }
        Immunity = false;
    }
}
