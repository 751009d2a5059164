/*
 * Each public method is one kick: Struck yields the living enemies around a foot, and the loop
 * body applies damage, reaction and alarm through Victim. Simple kicks share PlainBlow, while the
 * others add level rules, slow motion or a rush at the target. Struck measures the health lost
 * when the loop asks for the next victim, so damage belongs inside the loop, and a break would
 * skip that victim's damage label.
 */
namespace Ostrevo.Game;

// The blows of the feet. The clips call each by name at the moment that it lands.
public sealed partial class Player_Tps_Controller
{
    private const int RoundhouseLevel = 3;

    public void LeftKickMidHitAnim() =>
        PlainBlow(Left_foot, 0.7f, left_kick_hit_audio, AnimStates.HitMidLeftWeak, 20, KickHit);

    public void LeftKickMidComboHitAnim() =>
        PlainBlow(Left_foot, Exact, left_kick_hit_audio, AnimStates.HitMidLeftStagger, 20);

    public void RightKickUpperHitAnim() =>
        PlainBlow(Right_foot, Exact, right_kick_hit_audio, AnimStates.HitHighUpperWeak, 20);

    public void LeftFizzoKick() =>
        PlainBlow(Left_foot, 0.3f, right_kick_hit_audio, AnimStates.HitMidKickRightWeak, 10, KickHit);

    public void LeftKickMidHitCircleDown()
    {
        // More than a sound: Swing also rushes at a target over 2 units away, so the search below
        // starts from the new position.
        Right_Kick_Sound_Effect();
        TurnToTarget();
        SoundBoard?.LeftKickSound();
        PlainBlow(Left_foot, 0.5f, left_kick_hit_audio, AnimStates.HitMidKickRightWeak, 20);
    }

    public void RightKickMidHitAnim()
    {
        foreach (var victim in Struck(Right_foot, 0.6f, right_kick_hit_audio, remember: true))
        {
            KickHit();
            // A boss keeps his gun and his footing, but still takes the damage below.
            if (!victim.IsBoss)
                victim.LowerGun().Reel(AnimStates.HitMidKickRightWeak);
            victim.Hurt(10).Alarm();
        }
        CloseIn();
    }

    public void RightKickMidHitAnimLast()
    {
        audio_source.PlayOnce(right_kick_hit_audio);
        foreach (var victim in Struck(Right_foot, Exact, right_kick_hit_audio))
        {
            if (!victim.IsBoss)
                victim.Reel(AnimStates.HitMidLeftStagger);
            victim.Hurt(10).Alarm();
        }
        CloseIn();
    }

    public void Mid_kickRound_left()
    {
        foreach (var victim in Struck(Left_foot, 0.6f, remember: true))
        {
            SoundBoard?.LeftKickSound();
            victim.Body.enemy_subscribe.useShooting = false;
            // Graze costs a boss 2 and CanBeFloored then turns him away, so he is spared the 20
            // and the finisher.
            if (!Graze(victim).CanBeFloored)
                continue;
            victim.Hurt(20).Finish();
            SlowMotion();
        }
    }

    public void Mid_kickRound_right()
    {
        foreach (var victim in Struck(Right_foot, 0.6f, remember: true))
        {
            KickHit();
            victim.Body.enemy_subscribe.useShooting = false;
            if (!Graze(victim).CanBeFloored)
                continue;
            victim.Hurt(20);
            // On level 3 the kick finishes him whatever health is left. On other levels he only
            // falls, and Reel does nothing if the 20 has killed him.
            if (Level == RoundhouseLevel)
            {
                victim.Finish();
                SlowMotion();
            }
            else
                victim.Reel(AnimStates.BackForceKOWeak);
        }
    }

    public void RightKickDownHitAnim()
    {
        TurnToTarget();
        SoundBoard?.RightKickSound();
        foreach (var victim in Struck(Right_foot, 0.5f, right_kick_hit_audio))
        {
            // CanBeFloored is read after the damage, so someone killed by these 20 does not start
            // this fall.
            if (victim.Hurt(20).CanBeFloored)
                victim.Reel(AnimStates.DownBackKO);
            SlowMotion();
            victim.Alarm();
        }
    }

    /// <summary>Misses unless an earlier blow has remembered someone.</summary>
    public void Hit_Right_Kick_Uppercut()
    {
        if (cache_rigidbody_enemy is null)
            return;
        foreach (var victim in Struck(Right_foot, 1f, right_kick_hit_audio, remember: true))
        {
            KickHit();
            // During TaskPlay the hit is credited to melee_combo8; otherwise null makes Hurt use
            // the selected combo index.
            if (victim.Hurt(20, Hub.TaskPlay ? (int)Melee_Combos_Selection.melee_combo8 : null).CanBeFloored)
                victim.LowerGun().Reel(AnimStates.UpperKOFlip);
            SlowMotion();
            victim.Alarm(Bystanders);
        }
    }

    private static void KickHit() => SoundBoard?.KickHit();
}
