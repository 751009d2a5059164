namespace Ostrevo.Game;

// Closing in on the target, and the combos and weapons that are fought with.
public sealed partial class EnemySubscribe
{
    private const float FightingDistance = 2f;
    private const float FightMargin = 20f;

    /// <summary>A fighter this far beyond the waiting ring has no turn to take or keep.</summary>
    private const float TurnLeeway = 1.5f;

    /// <summary>The capsule is this much wider in a fight, which helps the player's blows to land.</summary>
    private const float FightingGirth = 0.3f;

    // The first that is set decides.
    public bool activateCombo1;
    public bool activateCombo2;
    public bool activateCombo3;
    public bool activateCombo4;
    public bool ActiveBossSword;

    /// <summary>The weapon of the first combo.</summary>
    public Node? Kulhara;
    public Node? BossSword;

    // The third combo draws one of these sets.
    public Node[] Bat = [];
    public Node[] PoliceRode = [];
    public Node[] Axe = [];
    public Node[] Katana = [];

    private const int WeaponSets = 4;

    private static readonly IReadOnlyList<string> ComboFlags =
    [
        AnimParameters.MeleeCombo1,
        AnimParameters.MeleeCombo2,
        AnimParameters.MeleeCombo3,
        AnimParameters.MeleeCombo4,
        AnimParameters.BossHeavySword,
    ];

    private float collider_of_enemy_when_fight_radius;
    private int RandomMeleeValue;
    private bool go_near_to_target;

    private static bool PlayerIsShielded => Player is { Immunity: true } || GameplayManager.Current.ArmsStrong;

    private string? ComboFlag =>
        activateCombo1 ? AnimParameters.MeleeCombo1
        : activateCombo2 ? AnimParameters.MeleeCombo2
        : activateCombo3 ? AnimParameters.MeleeCombo3
        : activateCombo4 ? AnimParameters.MeleeCombo4
        : ActiveBossSword ? AnimParameters.BossHeavySword
        : null;

    public void ActivateMeleeCombo()
    {
        if (ComboFlag is not { } chosen)
            return;
        foreach (string flag in ComboFlags)
            anim.Set(flag, flag == chosen);

        if (activateCombo1 || activateCombo2)
            Arm(kulhara: activateCombo1);
        else if (activateCombo3)
        {
            Arm(kulhara: false);
            RandomMeleeValue = Chance.Whole(0, WeaponSets);
            foreach (var weapon in WeaponSet(RandomMeleeValue))
                weapon.Active = true;
        }
        else if (!activateCombo4)
            BossSword?.Active = true;
    }

    public void ActiveFightCombo() => SetCombo(true);

    public void DisableFightCombo() => SetCombo(false);

    public void DropMeleeWeapons()
    {
        foreach (var weapon in WeaponSet(RandomMeleeValue))
            health_script.Dropped.Drop(weapon, Node.Forward * -5f);
        After(3.5f, DisableMeleeWeapons);
    }

    private Node[] WeaponSet(int index) =>
        index switch
        {
            0 => Bat,
            1 => PoliceRode,
            2 => Axe,
            _ => Katana,
        };

    private void DisableMeleeWeapons()
    {
        for (int set = 0; set < WeaponSets; set++)
        {
            foreach (var weapon in WeaponSet(set))
                weapon.Active = false;
        }
    }

    private void Arm(bool kulhara)
    {
        DisableMeleeWeapons();
        Kulhara?.Active = kulhara;
    }

    private void SetCombo(bool on)
    {
        if (ComboFlag is { } flag)
            anim.Set(flag, on);
    }

    private void SetFighting(bool on)
    {
        anim.Set(AnimParameters.MeleeAttack, on);
        SetCombo(on);
    }

    /// <summary>Heads for a place, and says how far it is: a path may end short of it, at the foot of a wall.</summary>
    private float Pursue(Vector3 place)
    {
        agent.Destination = place;
        return MathF.Max(agent.RemainingDistance, Vector3.Distance(Node.Position, place));
    }

    private void Fight()
    {
        if (Despawn(FightMargin))
            return;
        if (target is not { ActiveInScene: true } || target.Parent == path_ref && path_ref is not null)
            target = Player?.Node;
        if (target is not { } foe)
            return;

        if (IsHero(foe) && Foes.InGrace)
        {
            HoldOff();
            return;
        }
        float distance = Pursue(foe.Position);
        if (IsHero(foe) && !WantsToShoot && distance <= WaitingDistance + TurnLeeway && !HasTurn())
            WaitTurn(foe);
        else if (distance > FightingDistance)
            CloseIn(distance);
        else
            TradeBlows(foe);
    }

    private void CloseIn(float distance)
    {
        if (distance > WaitingDistance + TurnLeeway)
            AttackTokens.Release(this);
        // The stopping distance is still the last frame's, at which a gunman with a clear shot stands.
        Advance(ChasingPace);
        agent.StoppingDistance = FightingDistance - 0.1f;
        SetGirth(0f);
        SetFighting(false);
        go_near_to_target = false;
        if (WantsToShoot && Player is { } player)
        {
            target = player.Node;
            DrawGun();
            Shooting_AI_overall(player, distance);
        }
    }

    private void TradeBlows(Node foe)
    {
        Advance(0f);
        SetFighting(!PlayerIsShielded);
        LowerGun();
        if (!go_near_to_target && Vector3.Distance(Node.Position, foe.Position) <= 0.5f)
            Change_behaviour_AI_from_shooting_Imediate();
        else
            go_near_to_target = true;
        SetGirth(FightingGirth);
        if (!IsFloored)
            LookATPublic();
    }

    private void SetGirth(float extra)
    {
        if (capsule.Radius != collider_of_enemy_when_fight_radius + extra)
            capsule.Radius = collider_of_enemy_when_fight_radius + extra;
    }
}
