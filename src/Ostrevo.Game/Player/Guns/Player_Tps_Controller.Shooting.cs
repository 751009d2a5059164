/*
 * Fires one round each time an aim clip raises Shoot_Event. The visible projectile and the hit are
 * separate: Launch sends the projectile from the muzzle towards the crosshair, while a ray from
 * the camera decides at once what LandShot harms. Both use the copies of damage and range taken
 * when the gun was selected.
 */
namespace Ostrevo.Game;

// The shot: what is seen and heard of it, and what it hits.
public sealed partial class Player_Tps_Controller
{
    private const int ShotAlarmRadius = 30;
    private const float BulletImpulse = 150f;
    private const float BananaForce = 15f;

    public LayerMask layer_to_shoot;

    /// <summary>The projectile, which is only for show. The hub swaps it for the banana pistol.</summary>
    public Template PistolFlash;
    public Puppeteer crosshair_ui_anim;
    public Sound blood_impact_sound;
    public Template car_collide_particle;
    public Sound car_collide_sound;

    /// <summary>For whatever else a bullet meets. It is turned to face out of the surface.</summary>
    public Template WallImpact;

    /// <summary>The aim clips call this.</summary>
    public void Shoot_Event()
    {
        // A clip can raise the event with no gun in hand or an empty clip; then there is no sound,
        // no projectile and no hit.
        if (SelectedGun is not { } row || bullets_in_clip < 1)
            return;
        Fire_Sound_Method(row.fire_sound);
        Shoot_Muzzle(row.muzzleEffectPlace);
        // Restarted so that a shot during the last kick still shows a full one.
        crosshair_ui_anim.Play(AnimStates.CrosshairKick, fade: 0f, restart: true);
        row.BulletShell.Spawn(row.ShellPoint);
        Launch(row.muzzleEffectPlace.Position);

        var eye = main_cam.Node;
        // Starts at the camera, so the player's own node, which may stand in the way, has to be
        // ignored.
        if (Physics.Ray(eye.Position, eye.Forward, out var hit, range_selected, layer_to_shoot, ignore: Node))
            LandShot(hit);
        bullets_in_clip--;
        ShowBullets();
    }

    private void Launch(Vector3 muzzle)
    {
        var direction = (crosshair.Position - muzzle).Unit;
        // A template without a Body is still spawned, but gets no push.
        if (PistolFlash.Spawn(muzzle, Quaternion.Facing(direction)).Find<Body>() is { } projectile)
        {
            if (Hub.BananaGun)
                projectile.AddForce(direction * BananaForce);
            else
                projectile.AddForce(direction * BulletImpulse, ForceKind.Impulse);
        }
        cameraEffects.TriggerShake(0.03f, 0.1f);
    }

    private void LandShot(Hit hit)
    {
        // People are tried first, then cars; whatever is neither gets only the wall effect and
        // takes no damage.
        if (Generic_Health_System.Of(hit.Collider) is { } person)
        {
            person.m_anim.Set(AnimParameters.HitImpact, true);
            person.health_system_ai_ragdoll(damage_selected, fromAfar: true);
            person.enemy_subscribe.which_action_behaviour_should_perform_next(ShotAlarmRadius);
            ShowBlood(hit.Point);
            Fire_Sound_Method2(blood_impact_sound);
        }
        else if (main_car_ai_script.Of(hit.Collider) is { } car)
        {
            car_collide_particle.Spawn(hit.Point, Quaternion.Identity);
            car.Car_health -= damage_selected;
            Fire_Sound_Method2(car_collide_sound);
        }
        else
            WallImpact.Spawn(hit.Point, Quaternion.Between(Vector3.Forward, hit.Normal));
    }
}
