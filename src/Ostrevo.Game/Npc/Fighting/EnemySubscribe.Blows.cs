/*
 * Turns a moment in a fighting clip into a hit on the player. Each public method picks a limb, a
 * reach, a gate, a sound, a reaction and a damage figure, and passes them to Strike, directly or
 * through Kick, Swing or Thrust. Strike makes all the checks and applies the hit, and its result
 * tells the caller whether to add a push, a turn or particles. The reach is a sphere around the
 * limb at that instant, so a blow is decided by a single call and not over the length of the
 * swing.
 */
namespace Ostrevo.Game;

// The moments of impact that the fighting clips call by name.
public sealed partial class EnemySubscribe
{
    /// <summary>What the player's immunity and strong arms keep off him.</summary>
    private enum Gate
    {
        /// <summary>
        /// A shielded player takes no hit and no sound is heard.
        /// </summary>
        WholeBlow,
        /// <summary>
        /// A shielded player takes no hit, but the sound still plays.
        /// </summary>
        AllButSound,
        /// <summary>
        /// The shield is not consulted, so the blow lands in full.
        /// </summary>
        Nothing,
    }

    public Node Left_hand;
    public Node Right_hand;
    public Node Left_foot;
    public Node Right_foot;
    /// <summary>
    /// Besides being a striking point, it marks where the floating word appears for several punches
    /// and kicks.
    /// </summary>
    public Node MeleeWeapon;
    public Node HeadButt;
    public Node MeleeBatHitRight;
    public Node MeleeBatHitLeft;

    public ParticleEmitter melee_blood;
    public Template Float_Text;

    public Sound left_punch_hit_audio;
    public Sound right_punch_hit_audio;
    public Sound left_kick_hit_audio;
    public Sound right_kick_hit_audio;
    public Sound meleeWeapon_audio;
    public Sound leftMelee_hit;
    public Sound RightMelee_hit;

    /// <summary>
    /// Kept between blows and refilled by each overlap query, so a strike needs no new list. Its
    /// contents mean nothing outside Strike.
    /// </summary>
    private readonly List<Collider> hit_front_hurt_boxes = [];

    public void LeftPunchHitAnim()
    {
        // Strike returns true only after it has found a Player, which is what the null-forgiving
        // access below relies on.
        if (Strike(Left_hand, 0.5f, Gate.WholeBlow, left_punch_hit_audio, AnimStates.HitFrontWeak, 5))
            Player!.ApplyForceBackward();
    }

    public void LeftPunchHitAnimBoss()
    {
        // He turns before the test here, so the hand's position is read after the turn.
        // RightPunchHitAnimBoss turns only once the blow has landed.
        LookATPublic();
        if (Strike(Left_hand, 1f, Gate.WholeBlow, left_punch_hit_audio, AnimStates.HitFrontWeak, 6, text: MeleeWeapon))
            Player!.ApplyForceBackward();
    }

    public void RightPunchHitAnim() =>
        Strike(Right_hand, 2f, Gate.WholeBlow, right_punch_hit_audio, AnimStates.HitFrontMedium, 5);

    public void RightPunchHitAnimBoss()
    {
        if (
            Strike(
                Right_hand,
                1f,
                Gate.WholeBlow,
                right_punch_hit_audio,
                AnimStates.HitFrontMedium,
                5,
                text: MeleeWeapon
            )
        )
            LookATPublic();
    }

    public void MidKickLeftHitAnim() =>
        Strike(Left_foot, 0.15f, Gate.Nothing, left_kick_hit_audio, AnimStates.HitMidLeftMedium, 10, text: MeleeWeapon);

    public void LeftPunchHitRoundAnim() =>
        Strike(
            Left_hand,
            2f,
            Gate.AllButSound,
            left_punch_hit_audio,
            AnimStates.HitHighFrontRightMedium,
            5,
            text: MeleeWeapon
        );

    public void RightKickMidHitAnim()
    {
        LookATPublic();
        Kick(text: null);
    }

    public void RightKickMidHitAnimBoss()
    {
        if (Kick(text: MeleeWeapon))
            LookATPublic();
    }

    public void MeleWeaponHit() =>
        Strike(MeleeWeapon, 1f, Gate.AllButSound, meleeWeapon_audio, AnimStates.HitFrontMedium, 10, text: MeleeWeapon);

    /// <summary>
    /// Without Dash this is a silent blow of 10. With Dash it does 20, knocks the player into the
    /// air and adds particles, but only if his protection is off; that check is made here because
    /// Gate.Nothing skips the shield in Strike.
    /// </summary>
    public void MeleWeaponDash()
    {
        if (!Dash)
            Strike(MeleeWeapon, 2f, Gate.Nothing, null, AnimStates.HitFrontMedium, 10, HeadButt, HeadButt);
        else if (
            Player is { protection: false }
            && Strike(MeleeWeapon, 2f, Gate.Nothing, DashSFX, AnimStates.KBHighKOAir, 20, HeadButt, HeadButt)
        )
            DashParticle?.Spawn(HeadButt.Position, Quaternion.Identity);
    }

    public void MeleWeaponFront() => Thrust(2f, AnimStates.HitFrontMedium);

    public void SwordWeaponFront() => Thrust(2.5f, AnimStates.HitHighFrontRightMedium);

    public void MeleBatHitRight() => Swing(MeleeBatHitRight, 2f, AnimStates.HitFrontMedium);

    public void MeleBatHitLeft() => Swing(MeleeBatHitLeft, 2f, AnimStates.HitFrontMedium);

    public void SwordHitRight() => Swing(MeleeBatHitRight, 2.5f, AnimStates.HitMidKickRightWeak);

    public void SwordHitLeft() => Swing(MeleeBatHitLeft, 2.5f, AnimStates.HitMidLeftMedium);

    public void Right_Punch_Overhand()
    {
        // A draw of 0 or 1 gives leftMelee_hit, and a higher one RightMelee_hit.
        var sound = Chance.Whole(0, 3) < 2 ? leftMelee_hit : RightMelee_hit;
        // The player is turned towards his attacker. The point he faces is taken at his own
        // height, so that he does not tilt up or down.
        if (Strike(Right_hand, 0.15f, Gate.Nothing, sound, AnimStates.KBHighKOAir, 10, text: Left_hand))
            Player!.Node.Face(Node.Position with { Y = Player.Node.Position.Y });
    }

    private bool Kick(Node? text) =>
        Strike(Right_foot, 2f, Gate.AllButSound, right_kick_hit_audio, AnimStates.HitMidKickRightWeak, 10, text);

    private void Swing(Node weapon, float radius, string reaction) =>
        Strike(weapon, radius, Gate.WholeBlow, meleeWeapon_audio, reaction, 10);

    /// <summary>
    /// A dash goes through the shield and replaces the given reaction with the airborne knock-out.
    /// Otherwise the shield stops all but the sound, and the caller's reaction is used.
    /// </summary>
    private void Thrust(float radius, string reaction)
    {
        if (Dash)
            Strike(
                MeleeWeapon,
                radius,
                Gate.Nothing,
                meleeWeapon_audio,
                AnimStates.KBHighKOAir,
                10,
                HeadButt,
                HeadButt
            );
        else
            Strike(MeleeWeapon, radius, Gate.AllButSound, meleeWeapon_audio, reaction, 10, blood: HeadButt);
    }

    /// <summary>Hurts the player if he is within reach of a limb, and says whether it did.</summary>
    /// <param name="text">Where a word floats up, if one does.</param>
    /// <param name="blood">Where the blood flies, if not at the limb.</param>
    private bool Strike(
        Node limb,
        float radius,
        Gate gate,
        Sound? sound,
        string reaction,
        int damage,
        Node? text = null,
        Node? blood = null
    )
    {
        // A blow already swung when the foes were told to hold off lands on nobody.
        if (health_script.IsDead || Player is not { } player || Foes.InGrace)
            return false;
        // The query gathers whatever is in reach, and one collider tagged as the player is enough.
        // Several of his colliders in the sphere still make one hit.
        Physics.OverlapSphere(limb.Position, radius, into: hit_front_hurt_boxes);
        if (!hit_front_hurt_boxes.Exists(static struck => struck.Tag == Tags.Player))
            return false;

        // The sound is settled before the early return, since AllButSound must be heard even when
        // blocked. Against a shielded player, WholeBlow gives silence and false, AllButSound gives
        // sound and false, and Nothing gives sound, damage and true.
        bool blocked = gate != Gate.Nothing && PlayerIsShielded;
        if (sound is not null && (!blocked || gate == Gate.AllButSound))
            Sound_Method(sound);
        if (blocked)
            return false;

        // The restart lets a second blow with the same reaction play from its beginning.
        player.m_Animator.Play(reaction, restart: true);
        player.player_health_functionality(damage);
        melee_blood.Node.Position = (blood ?? limb).Position;
        melee_blood.Play();
        if (text is not null)
            Float_Text.Spawn(text.Position, Quaternion.Identity);
        // Reached only when damage was dealt, so a blocked or missed blow brings none of the
        // callers' extras.
        return true;
    }
}
