/*
 * Fires one bullet for each call of Shoot_Event, along a ray from the enemy's spine to the
 * player's. CastAt casts that ray, with a random spread here and with none when
 * Shooting_AI_overall tests for a clear line, and Land turns what was hit into blood, damage or
 * noise. A miss still costs a bullet, and the last bullet of the last clip sends him into a melee.
 */
namespace Ostrevo.Game;

// One bullet: where it goes and what it does there.
public sealed partial class EnemySubscribe
{
    private const int CarDamage = 5;

    public Template car_blood_impact;
    public Sound blood_impact_sound;
    public Sound nearby_soundeffect;

    public void Shoot_Event()
    {
        if (gun is null || selected_local_bullets <= 0 || health_script.IsDead || Player is not { } player)
            return;
        var randomOffset = new Vector3(Chance.Between(-0.2f, 0.2f), Chance.Between(-0.1f, 0.1f), 0f);

        // The spread lies across the line of fire, whichever way that runs.
        if (CastAt(player, Node.DirectionToWorld(randomOffset), out var hit, triggers: true))
            Land(hit, player, gun.gun_damage);

        Sound_Method(gun.gun_shoot_sound);
        var muzzle = gun.muzzle_effect_place;
        gun.muzzleeffect.Spawn(muzzle.Position, muzzle.Rotation);
        player.Shoot_Muzzle(muzzle);
        // The clip count falls only when the bullets reach zero: 6 bullets and 2 clips give 6
        // shots, a refill, 6 more, and then blows.
        if (--selected_local_bullets == 0 && --selected_max_reload <= 0)
            ActivateMeleeAttackWhenBulletsFinish();
    }

    private bool CastAt(Player_Tps_Controller player, Vector3 spread, out Hit hit, bool triggers)
    {
        var origin = anim[Bone.Spine].Position;
        // The spread is added to a unit vector, so 0.2 sideways turns the shot by about 11 degrees
        // at any range.
        var direction = (player.m_Animator[Bone.Spine].Position - origin).Unit + spread;
        return Physics.Ray(origin, direction, out hit, layers: shoot_layer, triggers: triggers);
    }

    private void Land(Hit hit, Player_Tps_Controller player, int damage)
    {
        switch (hit.Node.Tag)
        {
            // The helicopter carries the player's tag while he flies it, but takes his bullets for him.
            case Tags.Player when !player.Node.Active:
                // Has to stand above the next case, which would hurt him.
                break;
            case Tags.Player or Tags.SeatTrigger:
                if (hit.Node.Tag == Tags.Player)
                    player.m_Animator.Set(AnimParameters.PlayerHitImpact, true);
                player.ShowBlood(hit.Point);
                player.Fire_Sound_Method2(blood_impact_sound);
                player.player_health_functionality(damage);
                break;
            case Tags.Car or Tags.ChaseCar:
                car_blood_impact.Spawn(hit.Point, Quaternion.Identity);
                main_car_ai_script.Of(hit.Collider)?.TakeEnemyShot(CarDamage);
                Sound_Method(blood_impact_sound);
                break;
            default:
                Sound_Method(nearby_soundeffect);
                break;
        }
    }
}
