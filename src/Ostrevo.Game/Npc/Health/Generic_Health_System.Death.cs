namespace Ostrevo.Game;

// Dying, the loot, the way back to the pool, and the next life.
public sealed partial class Generic_Health_System
{
    private const int UppercutCombo = 7;
    private const float LootDelay = 1f;
    private const float CorpseSeconds = 3f;

    /// <summary>What is carried, and falls off at death.</summary>
    public Node[] belongings = [];

    /// <summary>Loot appears on the ground under this.</summary>
    public Node mposition;
    public Template money_pay_off;
    public Template? DeathP;
    public Template? Banana;
    public Template MiniBanana;
    public Sound? deathSound;
    public Node? SkinMesh;

    /// <summary>Holds the icon on the minimap.</summary>
    public Node? Navigation;

    /// <summary>Once in each life of a mission enemy, however he dies.</summary>
    public EventList OnMissionDeath = [];

    /// <summary>Once in each life, while the dead body is still switched on: for the group that it belongs to.</summary>
    public EventList OnDefeated = [];

    private Collider lyingCollider;
    private bool lootDropped;
    private bool handedBack;

    public bool IsDead { get; private set; }

    internal DroppedThings Dropped { get; } = new();

    private static Player_Tps_Controller? Player => Player_Tps_Controller.tps_controller;

    private Vector3 LootPlace => GroundBelow.Of(mposition.Position + Vector3.Up * 0.3f);

    public void Death()
    {
        if (deathSound is not null)
            enemy_subscribe.audio_source.Play(deathSound);
    }

    public void DropMeleeWeapon() => enemy_subscribe.DropMeleeWeapons();

    public void HitGroundParticleSpawn() { }

    public void BelongingsActive()
    {
        foreach (var thing in belongings)
            Dropped.Drop(thing, Vector3.Zero);
    }

    // Without its capsule a body would fall through the street, and one that is held still would stop a car dead.
    protected override void OnPhysicsStep() => lyingCollider.Enabled = !collider_capsule.Enabled && !rb.IsKinematic;

    protected override void OnEnable()
    {
        CancelAll();
        (health, IsDead, lootDropped, handedBack) = (totalHealth, false, false, false);
        m_anim.Set(AnimParameters.Health, health);
        m_anim.AppliesRootMotion = false;
        Dropped.PutBack();
        ShowHealth();
        HealthCanvasOff();
        SkinMesh?.Active = true;
        Navigation?.Active = true;
        enemy_subscribe.Renew();
    }

    private void FallDead(string knockOut)
    {
        Death();
        StopLiving();
        m_anim.Play(knockOut);
        Die();
    }

    private void StopLiving() => enemy_subscribe.Enabled = agent.Enabled = collider_capsule.Enabled = false;

    private void Die()
    {
        IsDead = true;
        enemy_subscribe.GiveUp();
        agent.Speed = 0f;
        Navigation?.Active = false;
        Player_Tps_Controller.nearest_enemy_target_melee = null;
        Player?.how_much_person_can_pay = enemy_subscribe.how_much_it_can_pay;
        BelongingsActive();
        After(LootDelay, Enemy_Off);
        if (enemy_subscribe.mission_enemy)
            OnMissionDeath.Invoke();
    }

    private void Enemy_Off()
    {
        if (lootDropped)
            return;
        lootDropped = true;
        if (ThirdPersonCharacter.tp_character is not { StrongArms: true })
            money_pay_off.Spawn(LootPlace, Quaternion.Identity);
        DeathP?.Spawn(LootPlace, Quaternion.Identity);
        bossSToppedMove();
        After(CorpseSeconds, gameobjectoff);
    }

    /// <summary>Holds the corpse still once it has come down.</summary>
    private void bossSToppedMove()
    {
        if (MathF.Abs(rb.Velocity.Y) > 0.1f)
        {
            After(0.25f, bossSToppedMove);
            return;
        }
        rb.IsKinematic = true;
        collider_capsule.Enabled = false;
    }

    private void gameobjectoff()
    {
        Cancel(bossSToppedMove);
        Dropped.PutBack();
        HandBack();
        Node.Active = false;
    }

    private void TransformIntoObject()
    {
        (Chance.Whole(0, 2) == 1 ? MiniBanana : Banana)?.Spawn(LootPlace, Quaternion.Identity);
        SkinMesh?.Active = false;
        rb.IsKinematic = true;
        HandBack();
    }

    private void HandBack()
    {
        if (handedBack)
            return;
        handedBack = true;
        OnDefeated.Invoke();
    }
}
