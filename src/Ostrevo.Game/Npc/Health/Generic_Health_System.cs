namespace Ostrevo.Game;

/// <summary>The health of everyone but the player. All that hurts a person comes in by one of these methods.</summary>
public sealed partial class Generic_Health_System : Component
{
    private const float BarSeconds = 2f;
    private const float MeleeBarSeconds = 1.5f;

    public int totalHealth = 100;

    /// <summary>Its first child's first child holds the bar and then the label.</summary>
    public Node? HealthCanvas;
    public EnemyGlowEffect? enemyGlowEffect;
    public OmniOutline? OmniOutline;

    /// <summary>At each hit on the living body, the killing one included.</summary>
    public EventList OnHurt = [];

    public int health { get; set; }

    /// <summary>Whether blows are accepted.</summary>
    public bool takeDamage => !IsDead;

    public Body rb { get; private set; }

    public Puppeteer m_anim { get; private set; }

    public NavigationAgent agent { get; private set; }

    public RagdollHelper ragdoll_script { get; private set; }

    public EnemySubscribe enemy_subscribe { get; private set; }

    public CapsuleCollider collider_capsule { get; private set; }

    /// <summary>The person who owns a collider, be it the capsule or a limb.</summary>
    public static Generic_Health_System? Of(Collider collider) => collider.Node.FindAbove<Generic_Health_System>();

    /// <summary>A shot, a beam, a blast or an impact.</summary>
    /// <param name="byPlayer">Clear for an accident, which is nobody's crime.</param>
    /// <param name="fromAfar">Set for a shot, a beam or a blast, which may catch someone astray in a fight.</param>
    public void health_system_ai_ragdoll(int damage, bool byPlayer = true, bool fromAfar = false)
    {
        if (!Take(damage, BarSeconds, byPlayer, fromAfar))
            return;
        enemyGlowEffect?.GlowOnHit();
        if (health > 0)
        {
            enemy_subscribe.useShooting = false;
            Shove(up: 5f, back: 10f);
            m_anim.Play(AnimStates.HitFrontWeak, restart: true);
            ragdoll_script.ragdolled = false;
            return;
        }

        if (enemy_subscribe.useShooting)
            m_anim.Set(AnimParameters.Death, true);
        FallDead(AnimStates.BackForceKO);
        if (GameplayManager.Current.BananaGun)
            After(0f, TransformIntoObject);
    }

    public void health_system_AI_Melee_Death(int damage, int comboIndex)
    {
        if (!Take(damage, MeleeBarSeconds))
            return;
        if (enemy_subscribe.Dash)
            enemyGlowEffect?.GlowOnHit();
        if (enemy_subscribe.mission_enemy)
            OmniOutline?.EnableOutlineWithDelay();
        if (enemy_subscribe.useShooting)
            enemy_subscribe.can_shoot_short_guns = false;
        StopShooting();
        if (health > 0)
            return;

        FallDead(comboIndex == UppercutCombo ? AnimStates.UpperKOFlip : AnimStates.BackForceKO);
        Player?.SlowMotion();
        if (enemy_subscribe is { ActiveBossSword: false, activateCombo3: true })
            DropMeleeWeapon();
    }

    public void health_Boss_Deaht(int damage)
    {
        if (!Take(damage, BarSeconds))
            return;
        enemyGlowEffect?.GlowOnHit();
        StopShooting();
        if (health > 0)
            return;

        FallDead(AnimStates.KBHighKOPowerful);
        Player?.SlowMotion();

        // He may die standing dizzy, which holds his body still.
        rb.IsKinematic = ragdoll_script.ragdolled;
        Shove(up: 15f, back: 20f);
    }

    /// <summary>The kill of a finisher, which has chosen the knock-out itself.</summary>
    public void health_system_AI_Melee_force_fantacy_Death()
    {
        if (!Take(health, MeleeBarSeconds))
            return;
        rb.AddForce(rb.Velocity * 40f * Clock.Delta, ForceKind.Impulse);
        Die();
    }

    /// <summary>Plain damage, for a scene's events.</summary>
    public void health_system_AI(int damage)
    {
        if (!Take(damage, BarSeconds, byPlayer: false) || health > 0)
            return;
        m_anim.Set(AnimParameters.Death, true);
        StopLiving();
        Die();
    }

    protected override void OnCreate()
    {
        (rb, m_anim, agent) = (Get<Body>(), Get<Puppeteer>(), Get<NavigationAgent>());
        (ragdoll_script, enemy_subscribe) = (Get<RagdollHelper>(), Get<EnemySubscribe>());
        (collider_capsule, lyingCollider) = (Get<CapsuleCollider>(), Node.Children[1].Get<Collider>());
    }

    /// <summary>Takes health off a living body, and says whether it was one.</summary>
    private bool Take(int damage, float barSeconds, bool byPlayer = true, bool fromAfar = false)
    {
        if (IsDead)
            return false;
        bool inSelfDefence = enemy_subscribe.FightsTheHero;
        health = Math.Clamp(health - damage, 0, totalHealth);
        m_anim.Set(AnimParameters.Health, health);
        ShowHealth();
        HealthCanvas?.Active = true;
        Cancel(HealthCanvasOff);
        After(barSeconds, HealthCanvasOff);

        OnHurt.Invoke();
        if (byPlayer && !enemy_subscribe.mission_enemy)
            AI_Manager.ai_manager_singleton?.ReportCrime(
                Tag,
                killed: health == 0,
                inSelfDefence,
                astray: fromAfar && Foes.GangstersOnTheHero
            );
        return true;
    }

    private void ShowHealth()
    {
        if (HealthCanvas?.Children[0].Children[0].Children is not [var bar, var label, ..])
            return;
        var slider = bar.Get<Slider>();
        slider.Max = totalHealth;
        slider.Value = health;
        label.Get<Label>().Text = Percent.Of(health);
    }

    private void HealthCanvasOff() => HealthCanvas?.Active = false;

    private void StopShooting()
    {
        if (!enemy_subscribe.useShooting)
            return;
        enemy_subscribe.useShooting = false;
        enemy_subscribe.Change_behaviour_AI_from_shooting_Imediate();
    }

    private void Shove(float up, float back)
    {
        rb.Velocity = Vector3.Zero;
        rb.AddForce(Vector3.Up * up - Node.Forward * back);
    }
}
