/*
 * Takes a gunman through choosing, aiming, emptying and refilling a gun, and turns him to blows
 * when it runs dry. ChooseGun fills the two ammunition counters, and Shooting_AI_overall reads
 * them to aim, reload or give up. Aiming only sets animation flags: Shoot_Event spends the
 * bullets, so the poses set here decide whether shots come. DrawGun and the aiming steps use the
 * gun unchecked, so a successful ChooseGun has to come first.
 */
namespace Ostrevo.Game;

// Choosing a gun, aiming it, reloading it and giving it up.
public sealed partial class EnemySubscribe
{
    private const float ReloadSeconds = 2f;

    public ShootingAI[] ai_shooting = [];
    public float distance_to_shoot = 18f;

    /// <summary>What stops a bullet.</summary>
    public LayerMask shoot_layer;

    private ShootingAI? gun;
    private Routine? speedRoutine;
    private float default_stoppingdistance;
    private bool refilling;
    private bool reloads = true;

    public int selected_local_bullets { get; private set; }

    /// <summary>
    /// Clips left, the loaded one included: Shoot_Event takes one off as a clip empties, not when
    /// the next goes in.
    /// </summary>
    public int selected_max_reload { get; private set; }

    public Node? Gun_to_be_active_while_shooting_AI => gun?.Gun_object;

    private bool WantsToShoot =>
        gun is not null
        && types_of_ai switch
        {
            AI_Types.Police_AI or AI_Types.Gangster_AI => can_shoot_short_guns,
            AI_Types.Army_AI => can_shoot_big_guns,
            _ => false,
        };

    public void bullets_spawn_again_when_finished_and_respawn_enemy()
    {
        if (types_of_ai is AI_Types.Police_AI or AI_Types.Army_AI)
            ChooseGun(big: types_of_ai == AI_Types.Army_AI);
    }

    public void Change_behaviour_AI_from_shooting_Imediate()
    {
        PutGunAway();
        // A dead man keeps the state he died in, though his gun is put away all the same.
        if (!health_script.IsDead)
            ai_behaviour_action = AI_Behaviour_Actions.Melee_Fight_and_shooting;
    }

    /// <summary>The hunt is over: he puts his gun away and walks his beat again, out of the fight.</summary>
    public void StandDown()
    {
        PutGunAway();
        SetFighting(false);
        AttackTokens.Release(this);
        // Without a beat to walk he stands where he is, rather than follow the hero about.
        (useShooting, ai_behaviour_action, target) = (false, AI_Behaviour_Actions.Wander, null);
        Check_Waypoint_Distance_AI_character(1);
    }

    public void ActivateMeleeAttackWhenBulletsFinish() => FightOnWith(ref activateCombo1);

    public void ActivateMeleeAttackWhenBulletsFinish1() => FightOnWith(ref activateCombo3);

    public void ReloadSound()
    {
        // Calls within two seconds of the last one that sounded are dropped. The same flag limits
        // the reload pose against a player in a car.
        if (!reloads || gun is null)
            return;
        reloads = false;
        Sound_Method(gun.gun_reload_sound);
        After(ReloadSeconds, reloadsReset);
    }

    private void reloadsReset() => reloads = true;

    private void FightOnWith(ref bool combo)
    {
        Change_behaviour_AI_from_shooting_Imediate();
        (useShooting, combo) = (false, true);
        ForgetDash();
        ActivateMeleeCombo();
    }

    private bool ChooseGun(bool big)
    {
        var choices = Array.FindAll(ai_shooting, row => big ? row.big_gun : row.small_gun);
        // With no gun of that size he keeps the one he has, and its counters.
        if (choices.Length == 0)
            return false;
        // Must come before the pick: it hides whatever gun the field holds, so the old one would
        // otherwise stay in his hand.
        PutGunAway();
        Chance.Reseed(Clock.Wall.Millisecond);
        gun = Chance.Pick(choices);
        (selected_local_bullets, selected_max_reload, refilling) = (gun.gun_bullets, gun.max_reload, false);
        return true;
    }

    private void DrawGun()
    {
        gun!.Gun_object.Active = true;
        anim.Set(AnimParameters.HasBigGuns, types_of_ai == AI_Types.Army_AI);
        anim.Set(AnimParameters.HasShortGuns, types_of_ai != AI_Types.Army_AI);
    }

    /// <summary>
    /// Writes the firing and reloading flags at each call, so an argument left out clears its flag.
    /// LowerGun relies on this.
    /// </summary>
    private void PoseGun(bool raised, bool firing = false, bool reloading = false)
    {
        if (gun is not null)
            anim.Set(gun.Gun_object.Name, raised);
        anim.Set(AnimParameters.HaveBullets, firing);
        anim.Set(AnimParameters.Reloading, reloading);
    }

    private void LowerGun() => PoseGun(raised: false);

    private void PutGunAway()
    {
        LowerGun();
        gun?.Gun_object.Active = false;
        anim.Set(AnimParameters.HasBigGuns, false);
        anim.Set(AnimParameters.HasShortGuns, false);
    }

    /// <summary>One frame of aiming. The shots themselves come from the clip.</summary>
    private void Shooting_AI_overall(Player_Tps_Controller player, float distance)
    {
        if (distance > distance_to_shoot || IsFloored)
        {
            LowerGun();
            return;
        }
        bool inCar = player.Node.Root.Tag is Tags.Car or Tags.ChaseCar;
        // Only a player on foot needs a clear line; in a car he is fired on wherever the range
        // allows.
        if (!inCar && !(CastAt(player, Vector3.Zero, out var hit, triggers: false) && hit.Node.Tag == Tags.Player))
        {
            agent.StoppingDistance = 1f;
            // Passing the flag's own value back leaves the gun raised or lowered as it was, and
            // only stops the firing and reloading while he closes in.
            PoseGun(raised: anim.IsOn(gun!.Gun_object.Name));
            return;
        }

        agent.StoppingDistance = default_stoppingdistance;
        if (selected_local_bullets > 0)
            Aim(varyPace: !inCar);
        else if (selected_max_reload > 0)
            Reload(shown: !inCar || reloads);
        else
        {
            Change_behaviour_AI_from_shooting_Imediate();
            can_shoot_short_guns = can_shoot_big_guns = false;
        }
    }

    private void Aim(bool varyPace)
    {
        PoseGun(raised: true, firing: true);
        LookATPublic();
        if (varyPace && speedRoutine is not { IsRunning: true })
            speedRoutine = Run(VaryPace());
    }

    private void Reload(bool shown)
    {
        PoseGun(raised: true, reloading: shown);
        // This is reached on each frame with an empty clip, and without the check each would queue
        // another refill.
        if (refilling)
            return;
        refilling = true;
        After(ReloadSeconds, Refill_Bullets);
    }

    private void Refill_Bullets() => (selected_local_bullets, refilling) = (gun!.gun_bullets, false);

    /// <summary>Keeps a line of gunmen from firing in step.</summary>
    private IEnumerator<Wait> VaryPace()
    {
        anim.Speed = Chance.Between(0.8f, 2f);
        yield return Wait.Seconds(Chance.Between(1f, 3f));
        // The living get their own pace back here; a dead man's waits for RandomAnimatorSpeed to
        // be enabled again.
        if (!health_script.IsDead)
            Find<RandomAnimatorSpeed>()?.randomNumberCheck();
    }
}
