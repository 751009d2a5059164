namespace Ostrevo.Game;

// Fighting with the fists: choosing a target, closing in on it, and the flags that play the combo.
public sealed partial class Player_Tps_Controller
{
    private const float TargetRange = 5f;
    private const float ComboStamina = 0.05f;
    private const float TurnRate = 250f;
    private const float ClosingSpeed = 50f;

    /// <summary>Closing in stops here, from where every blow lands and the two capsules do not yet touch.</summary>
    private const float StrikingDistance = 0.93f;

    /// <summary>The first so many combos end with their last move, however recently the attack was held.</summary>
    private const int SelfEndingCombos = 6;

    public Sound left_punch_idle_audio;
    public Sound right_punch_idle_audio;
    public Sound left_kick_idle_audio;
    public Sound right_kick_idle_audio;
    public MultiCamerasInAttack attackCameras;

    private readonly List<Collider> collider_judge_hurt_box = [];
    private bool melee_attack;

    /// <summary>Squared, and as it was when the target was chosen.</summary>
    private float distance_near_enemy_melee = float.PositiveInfinity;

    public static Node? nearest_enemy_target_melee
    {
        get => field.Alive;
        set;
    }

    private static Generic_Health_System? LivingTarget =>
        nearest_enemy_target_melee?.Find<Generic_Health_System>() is { IsDead: false, Node.ActiveInScene: true } body
            ? body
            : null;

    public void MoveTowardsTarget()
    {
        Approach(beyond: 1f);
        TurnToTarget();
    }

    public void Left_Punch_Sound_Effect() => Swing(left_punch_idle_audio);

    public void Right_Punch_Sound_Effect() => Swing(right_punch_idle_audio, 2f * ClosingSpeed);

    public void Left_Kick_Sound_Effect() => Swing(left_kick_idle_audio);

    public void Right_Kick_Sound_Effect() => Swing(right_kick_idle_audio);

    public void ResetMeleeAnimatorBools()
    {
        LowerComboFlags(SelfEndingCombos);
        Immunity = false;
    }

    public void SetPositionRotationPlayer(Node place) => Node.Pose = place.Pose;

    private void RaiseFists()
    {
        m_Animator.Set(AnimParameters.MeleeAttack, true);
        melee_attack = true;
    }

    /// <summary>One frame of the attack held.</summary>
    private void KeepFighting()
    {
        if (!melee_attack || isflying)
            return;
        ChooseTarget();
        if (!Spend(ComboStamina))
            return;
        m_Animator.Set(AnimParameters.HeroCombos[(int)melee_combo_selected], true);
        TurnToTarget();
    }

    private void LowerFists()
    {
        LowerComboFlags(AnimParameters.HeroCombos.Count);
        m_Animator.Set(AnimParameters.MeleeAttack, false);
        (melee_attack, nearest_enemy_target_melee, Grabbed) = (false, null, null);
        attackCameras.StopComboCameras();
    }

    private void ChooseTarget()
    {
        if (LivingTarget is null)
            (nearest_enemy_target_melee, distance_near_enemy_melee) = (null, float.PositiveInfinity);
        Physics.OverlapSphere(Node.Position, TargetRange, LayerMask.Of(Layers.Enemy), into: collider_judge_hurt_box);
        foreach (var collider in collider_judge_hurt_box)
        {
            if (Generic_Health_System.Of(collider) is not { IsDead: false } body)
                continue;
            float distance = Vector3.DistanceSquared(body.Node.Position, Node.Position) + Reluctance(body);
            if (distance >= distance_near_enemy_melee)
                continue;
            (nearest_enemy_target_melee, distance_near_enemy_melee) = (body.Node, distance);
            body.m_anim.Set(AnimParameters.MeleeCombo2, false);
            body.m_anim.Set(AnimParameters.MeleeAttack, false);
        }
    }

    // A passer-by or an officer whom a blow would wrong is struck only when no one else is in reach: the fists go
    // to the thug beside him, not to the shopper who walks between.
    private static float Reluctance(Generic_Health_System body) =>
        !body.enemy_subscribe.mission_enemy
        && Crimes.Earned(body.Tag, killed: false, body.enemy_subscribe.FightsTheHero) != five_star_police.zero_star
            ? TargetRange * TargetRange
            : 0f;

    private void TurnToTarget()
    {
        if (LivingTarget is { } body && (body.Node.Position - Node.Position).Flat is var way && way != Vector3.Zero)
            Node.Rotation = Node.Rotation.Mix(Quaternion.Facing(way), Clock.Delta * TurnRate);
    }

    /// <summary>One frame's rush at a target that is further off than some distance, as far as nothing is in the way.</summary>
    private void Approach(float beyond = 2f, float speed = ClosingSpeed)
    {
        if (LivingTarget is not { } body)
            return;
        var way = (body.Node.Position - Node.Position).Flat;
        if (way.Length() <= beyond)
            return;
        body.agent.Speed = 0f;
        float step = MathF.Min(speed * Clock.Delta, way.Length() - StrikingDistance);

        // Thinner than the capsule, since a sweep misses what it touches from the start.
        float half = Get<CapsuleCollider>().Radius / 2f;
        if (
            Physics.SweepSphere(
                Node.Position + Vector3.Up * 0.6f,
                half,
                way.Unit,
                out var wall,
                step + half,
                tp_character.ground_layer
            )
        )
            step = MathF.Max(wall.Distance - half, 0f);
        Node.Position += way.Unit * step;
    }

    private void Swing(Sound sound, float speed = ClosingSpeed)
    {
        Approach(speed: speed);
        audio_source.PlayOnce(sound);
    }
}
