namespace Ostrevo.Game;

// What every blow does, and the aftermath of the heavy ones: the finisher and the grab.
public sealed partial class Player_Tps_Controller
{
    private const float FinisherSeconds = 1f;
    private const float FinisherShove = 40f;

    /// <summary>The shove feeds on the body's own speed, and would grow without end.</summary>
    private const float FastestShove = 4.5f;

    /// <summary>A blow that takes this much health shakes the camera in full.</summary>
    private const float HeavyBlow = 60f;

    public Node Left_hand;
    public Node Right_hand;
    public Node Left_foot;
    public Node Right_foot;

    /// <summary>In front of the right fist: someone who is grabbed stands under it.</summary>
    public Node grab_point;
    public ParticleEmitter melee_blood;

    /// <summary>Its label takes the damage.</summary>
    public Template FloatingDamage;
    public Sound left_punch_hit_audio;
    public Sound right_punch_hit_audio;
    public Sound left_kick_hit_audio;
    public Sound finisher_audio;

    private bool fighting_fantasy;

    private static AudioManager? SoundBoard => AudioManager.Instance;

    private static int Level => Preferences.GetInt(PreferenceKeys.MissionN);

    /// <summary>The last body struck by a blow that remembers it.</summary>
    private Body? cache_rigidbody_enemy
    {
        get => field.Alive;
        set;
    }

    private Generic_Health_System? Grabbed
    {
        get => field.Alive;
        set;
    }

    public void Force(Node body) => Run(fighting_force(body.Get<Generic_Health_System>()));

    /// <summary>
    /// The living around a limb. Each is turned to face the player and bleeds before he is handed out, and afterwards
    /// shows what he has lost.
    /// </summary>
    private IEnumerable<Victim> Struck(Node limb, float radius, Sound? sound = null, bool remember = false)
    {
        Physics.OverlapSphere(limb.Position, radius, LayerMask.Of(Layers.Enemy), into: hit_front_hurt_boxes);
        foreach (var body in hit_front_hurt_boxes.Select(Generic_Health_System.Of).Distinct().ToArray())
        {
            if (body is not { IsDead: false })
                continue;
            if (sound is not null)
                audio_source.PlayOnce(sound);
            if (remember)
                cache_rigidbody_enemy = body.rb;
            if (!AnimStates.IsOnTheFloor(body.m_anim.State()))
                body.Node.Face(Node.Position with { Y = body.Node.Position.Y });
            melee_blood.Node.Position = limb.Position;
            melee_blood.Play();

            int before = body.health;
            yield return new Victim(body, this);
            ShowDamage(limb, before - body.health);
        }
    }

    private void ShowDamage(Node limb, int damage)
    {
        FloatingDamage.Spawn(limb.Position, Quaternion.Identity).FindBelow<Label>()?.Text = damage.ToString();
        cameraEffects.TriggerShake(Maths.Mix(0.02f, 0.09f, damage / HeavyBlow), 0.09f);
    }

    private IEnumerator<Wait> fighting_force(Generic_Health_System body)
    {
        body.enemy_subscribe.ai_behaviour_action = AI_Behaviour_Actions.Death;
        fighting_fantasy = true;
        body.health_system_AI_Melee_force_fantacy_Death();
        body.Death();
        body.collider_capsule.Enabled = false;
        audio_source2.PlayOnce(finisher_audio);
        if (!body.rb.IsKinematic)
            body.rb.Velocity = new Victim(body, this).Away * 4.5f + Vector3.Up * 2.5f;
        yield return Wait.Seconds(FinisherSeconds);
        fighting_fantasy = false;
    }

    private void MoveTheStruck()
    {
        if (fighting_fantasy && cache_rigidbody_enemy is { Speed: < FastestShove } flung)
            flung.AddForce(flung.Velocity.Flat * FinisherShove * Clock.Delta, ForceKind.Impulse);
        if (Grabbed is { IsDead: false } held)
            held.Node.Position = grab_point.Position with { Y = held.Node.Position.Y };
        else
            Grabbed = null;
    }
}
