namespace Ostrevo.Game;

// Holding the gun up, and turning the body to the crosshair.
public sealed partial class Player_Tps_Controller
{
    private Vector3 unarmedPivot;

    /// <summary>Whether a gun is held up.</summary>
    public bool gun_active_check { get; private set; }

    /// <summary>Raises a gun, and starts a reload when one is due.</summary>
    public void selected_gun_animation(string name, bool on)
    {
        m_Animator.Set(AnimParameters.HasGun, on);
        m_Animator.Set(name, on);
        m_Animator.Set(AnimParameters.HaveBullets, bullets_in_clip > 0);
        if (bullets_in_clip > 0 || total_bullets_selected > 0)
            Reload(bullets_in_clip == 0);
        else
            SaveSelectedGun();
    }

    /// <summary>Points the spine at the crosshair, and a standing player's whole body.</summary>
    /// <param name="offset">How far the clip has the spine turned from the line of aim, in degrees.</param>
    public void lock_rotation(Vector3 offset)
    {
        if (tp_character.m_ForwardAmount == 0f)
            Node.Rotation = Quaternion.FromYaw((crosshair.Position - Node.Position).Heading);
        var spine = m_Animator[Bone.Spine];
        spine.Face(crosshair.Position);
        spine.Rotation *= Quaternion.FromAngles(offset);
    }

    /// <summary>One frame of aiming. Without a gun it does nothing.</summary>
    private void RaiseGun()
    {
        if (SelectedGun is not { } row)
            return;
        selected_gun_animation(row.Name, true);
        free_look_cam_script.smooth = 0f;
        shoot_pressed = gun_active_check = true;
        lock_rotation(new Vector3(row.offsetX_for_spine, row.offsetY_for_spine, row.offsetZ_for_spine));
        camera_zoom();
    }

    /// <summary>One frame of the way back from aiming.</summary>
    private void LowerGun()
    {
        shoot_pressed = gun_active_check = false;
        if (SelectedGun is not { } row)
            return;
        camera_zoom_default();
        default_player_rot_pos();
        m_Animator.Set(row.Name, false);
        m_Animator.Set(AnimParameters.HasGun, false);
    }

    private void KeepCrosshair()
    {
        crosshair.Active = SelectedGun is not null && !Drive && !Hub.TaskFinished;
        if (Drive && shoot_pressed)
            LowerGun();
    }

    /// <summary>
    /// While armed the camera rests on the line along which it aims, so that what is under the crosshair is still there
    /// when the gun comes up.
    /// </summary>
    private void LookOverShoulder(bool armed)
    {
        if (armed)
            (unarmedPivot, first_pos) = (first_pos, Shooting_Pivot.LocalPosition with { Z = first_pos.Z });
        else
            first_pos = unarmedPivot;
        camera_instant_default();
    }
}
