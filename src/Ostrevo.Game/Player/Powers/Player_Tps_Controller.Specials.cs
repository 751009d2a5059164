namespace Ostrevo.Game;

// What the first three combos become in the super form: orbs, the eye laser and the fireball.
public sealed partial class Player_Tps_Controller
{
    private const float SpecialStamina = 0.05f;
    private const float LaserStamina = 0.2f;
    private const float LaserCarDamage = 5f;

    /// <summary>The orb.</summary>
    public Template special_attack_1;

    /// <summary>The fireball.</summary>
    public Template special_attack_2;
    public int special_attack_particle_count;
    public Node special_attack_parent;

    public SoundSource laser_audio;
    public Node lazer_object;

    /// <summary>A beam for each eye, which starts at its own node.</summary>
    public Line[] render_laser_eyes;

    private EffectPool special_attack_1_list;

    /// <summary>Whether the eye laser is held.</summary>
    private bool sp_attack_cont;

    public bool HasSpecialAttack => Active_Super_Kestor && melee_combo_selected <= Melee_Combos_Selection.melee_combo3;

    private Pose AimFromHand => new(Right_hand.Position, Quaternion.Facing(crosshair.Position - Right_hand.Position));

    public void Throw_S_orb1() => special_attack_1_list.Show(AimFromHand);

    public void ShootingCheck() => Hurl(special_attack_1);

    public void ShootingCheck1() => Hurl(special_attack_2);

    public void Attack2_fire_laser() => sp_attack_cont = true;

    public void Attack_2_end()
    {
        m_Animator.Set(AnimParameters.LaserAttack, false);
        sp_attack_cont = false;
        DouseLaser();
    }

    /// <summary>One frame of the action held. False when it is not a special attack.</summary>
    private bool TrySpecialAttack()
    {
        if (!HasSpecialAttack || !Spend(SpecialStamina))
        {
            EndSpecialAttacks();
            return false;
        }
        melee_attack = false;
        Node.Rotation = Quaternion.FromYaw((crosshair.Position - Node.Position).Heading);
        m_Animator.Set(AnimParameters.OrbAttack, melee_combo_selected == Melee_Combos_Selection.melee_combo1);
        m_Animator.Set(AnimParameters.LaserAttack, melee_combo_selected == Melee_Combos_Selection.melee_combo2);
        if (melee_combo_selected == Melee_Combos_Selection.melee_combo3)
            m_Animator.Play(AnimStates.Fireball);
        if (sp_attack_cont && Spend(LaserStamina))
            Laser_Ray();
        return true;
    }

    private void EndSpecialAttacks()
    {
        m_Animator.Set(AnimParameters.OrbAttack, false);
        Attack_2_end();
    }

    private void Hurl(Template projectile) => projectile.Spawn(AimFromHand.Position, AimFromHand.Rotation);

    private void Laser_Ray()
    {
        lock_rotation(Vector3.Zero);
        camera_zoom();
        laser_audio.Enabled = lazer_object.Active = true;

        var (eye, end) = (main_cam.Node.Position, crosshair.Position);
        if (Physics.Ray(eye, (end - eye).Unit, out var hit, main_cam.Far, layer_to_shoot, ignore: Node))
        {
            end = hit.Point;
            Scorch(hit);
        }
        lazer_object.Face(end);
        foreach (var beam in render_laser_eyes)
            beam.SetPoints(Vector3.Zero, beam.Node.PointToLocal(end));
    }

    // The beam itself (EGA_Laser) burns a person; this ray bleeds him, alarms those round him and dents a car.
    private void Scorch(Hit hit)
    {
        if (Burn.Touch(hit.Collider, alarmRadius: 30))
        {
            ShowBlood(hit.Point);
            Fire_Sound_Method2(blood_impact_sound);
        }
        else if (main_car_ai_script.Of(hit.Collider) is { } car)
        {
            car.Car_health -= LaserCarDamage;
            Fire_Sound_Method2(car_collide_sound);
        }
    }

    private void DouseLaser()
    {
        if (!lazer_object.Active)
            return;
        laser_audio.Enabled = lazer_object.Active = false;
        camera_instant_default();
        main_cam.FieldOfView = default_zoom_cam;
    }
}
