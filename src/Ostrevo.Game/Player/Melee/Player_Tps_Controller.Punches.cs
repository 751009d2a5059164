/*
 * Hand blows loop over the enemies that Struck finds around a hand and act on each through Victim.
 * PlainBlow, SuperPunch and Graze hold the steps that several blows share. Some methods also rush
 * at the target; a rush before the loop shifts where the hand is tested, one after it only
 * prepares the next blow. The bodies left in cache_rigidbody_enemy and Grabbed are what
 * MoveTheStruck pushes or holds afterwards.
 */
namespace Ostrevo.Game;

// The blows of the hands. The clips call each by name at the moment that it lands.
public sealed partial class Player_Tps_Controller
{
    /// <summary>The radius of a blow that has to be dead on.</summary>
    private const float Exact = 0.15f;

    /// <summary>Who notices a quick punch.</summary>
    private const int Bystanders = 7;
    private const int BossGraze = 2;
    private const float RamSpeed = 50f;
    private const int RamLevel = 2;
    private const int WhirlwindLevel = 7;

    public void LeftPunchHitAnim()
    {
        foreach (var victim in Struck(Left_hand, 0.6f))
        {
            SoundBoard?.PunchHit();
            // Remembered here rather than through Struck, so that a boss does not replace the body
            // already held.
            if (!victim.IsBoss)
                cache_rigidbody_enemy = victim.LowerGun().Reel(AnimStates.HitFrontWeak).Body.rb;
            // A boss is hit by both calls, 10 each; anyone else takes only the second.
            victim.HurtIfBoss(10).Hurt(10).Alarm(Bystanders);
        }
    }

    public void RightPunchHitAnim()
    {
        foreach (var victim in Struck(Right_hand, 0.5f, remember: true))
        {
            SoundBoard?.PunchHit();
            if (!victim.IsBoss)
                victim.Reel(AnimStates.HitFrontMedium);
            victim.Hurt(10).Alarm(Bystanders);
        }
        Approach(beyond: 1f);
    }

    public void LeftPunchHitRoundAnim() =>
        PlainBlow(Left_hand, Exact, left_punch_hit_audio, AnimStates.HitHighFrontRightMedium, 10);

    public void Right_Punch_Overhand() =>
        PlainBlow(Right_hand, Exact, right_punch_hit_audio, AnimStates.HitFrontMidFrontMedium, 15);

    /// <summary>A feint: it hurts nobody.</summary>
    public void Hit_Rabbit_Punch_Left() { }

    public void Hit_Rabbit_Punch_Right() =>
        PlainBlow(Right_hand, Exact, right_punch_hit_audio, AnimStates.HitHightRightWeak, 15);

    public void PowerLastPunchCombo10()
    {
        // This is the chosen target, who need not be among those struck.
        LivingTarget?.m_anim.Set(AnimParameters.MeleeCombo1, false);
        foreach (var victim in Struck(Left_hand, 0.6f, left_punch_hit_audio))
        {
            SoundBoard?.LeftPunchSound();
            if (!victim.IsBoss)
                victim.Reel(AnimStates.BackForceKOWeak);
            victim.HurtIfBoss(10).Hurt(10).Alarm();
        }
        CloseIn();
    }

    public void RightHandDownHead()
    {
        Right_Kick_Sound_Effect();
        CloseIn();
        // With several victims the last one is held. If the 20 kills him, MoveTheStruck lets go.
        foreach (var victim in Struck(Right_hand, 0.3f, left_kick_hit_audio))
            Grabbed = victim.Reel(AnimStates.Setmotion05Hit).Hurt(20).Alarm().Body;
    }

    public void Mid_kickRound_leftNEw()
    {
        foreach (var victim in Struck(Left_hand, Exact, left_punch_hit_audio, remember: true))
        {
            camera_instant_default();
            // There is no boss test, so Finish reaches a boss too.
            victim.Hurt(20).Finish();
            SlowMotion();
        }
    }

    public void _leftPunchNEw()
    {
        foreach (var victim in Struck(Left_hand, 0.55f, left_punch_hit_audio))
        {
            SoundBoard?.LeftPunchSound();
            // A boss loses 2 and is spared the ram.
            if (victim.HurtIfBoss(BossGraze).IsBoss)
                continue;
            // Captured before the damage and the fall, so the test below sees him as he was when
            // the blow landed.
            bool wasShooting = victim.Body.enemy_subscribe.useShooting;
            cache_rigidbody_enemy = victim.Body.rb;
            // Normalised after the lift is added, so the change of speed is 50 in total: about
            // 47.9 away and 14.4 up.
            victim.Body.rb.AddForce((victim.Away + Vector3.Up * 0.3f).Unit * RamSpeed, ForceKind.VelocityChange);
            // Reel skips the dead, so only someone who survives the 100 starts the fall here.
            victim.Hurt(100).Reel(AnimStates.BackForceKO);
            SlowMotion();
            if (Level == RamLevel || wasShooting)
                victim.Finish();
        }
    }

    public void Superpunch_Right() => SuperPunch(0.7f);

    public void Superpunch_Right1() => SuperPunch(1f);

    public void Superpunch_Left()
    {
        foreach (var victim in Struck(Left_hand, Exact, right_punch_hit_audio, remember: true))
        {
            // The first 20 lands before the test. Survivors who are not bosses then lose all their
            // remaining health; a boss, or someone already killed, only raises the alarm.
            if (Graze(victim.Hurt(20)).CanBeFloored)
                victim.Hurt(victim.Body.health).Finish();
            else
                victim.Alarm();
        }
        Approach();
    }

    /// <summary>Despite its name, the swing of the left arm all round.</summary>
    public void RightKickLowRoundHitAnim()
    {
        foreach (var victim in Struck(Left_hand, 2f, right_punch_hit_audio, remember: true))
        {
            SoundBoard?.KickHit();
            // A survivor takes 20 twice, a boss 20 and then the graze of 2.
            if (Graze(victim.Hurt(20)).CanBeFloored)
            {
                victim.Hurt(20);
                if (Level == WhirlwindLevel)
                    SlowMotion();
            }
            // Outside the test, so it also applies to bosses and to those the damage has killed.
            victim.Finish();
        }
        Approach(speed: 3f * ClosingSpeed);
    }

    private void SuperPunch(float radius)
    {
        // Rushes at twice the closing speed, and must precede the loop so that the fist is tested
        // where the player arrives.
        Right_Punch_Sound_Effect();
        TurnToTarget();
        foreach (var victim in Struck(Right_hand, radius, right_punch_hit_audio, remember: true))
        {
            if (Graze(victim.Hurt(20)).CanBeFloored)
            {
                victim.Hurt(20);
                SlowMotion();
            }
            victim.Finish();
        }
    }

    private void PlainBlow(Node limb, float radius, Sound sound, string reaction, int damage, Action? alsoHeard = null)
    {
        foreach (var victim in Struck(limb, radius, sound))
        {
            alsoHeard?.Invoke();
            // Reel comes first because it ignores the dead: even a victim killed by this blow
            // starts his reaction.
            victim.Reel(reaction).Hurt(damage).Alarm();
        }
    }

    /// <summary>What a heavy blow does to a boss, whom it cannot floor.</summary>
    private Victim Graze(Victim victim)
    {
        // The victim comes back unchanged, but IsAlive reads the shared Body, so callers can test
        // him after the damage.
        if (victim.HurtIfBoss(BossGraze).IsBoss)
        {
            audio_source.PlayOnce(left_kick_hit_audio);
            SoundBoard?.LeftKickSound();
        }
        return victim;
    }

    private void CloseIn()
    {
        TurnToTarget();
        Approach();
    }
}
