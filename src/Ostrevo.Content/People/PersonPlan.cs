namespace Ostrevo.Content;

/// <summary>What someone fights with at close quarters.</summary>
public enum FightStyle
{
    Combo1,
    Combo2,

    /// <summary>With a bat, a truncheon, an axe or a sword, drawn at random.</summary>
    Combo3,
    Combo4,
    BossSword,
}

/// <summary>All that tells one person from another. <see cref="Townsfolk"/> has the usual ones.</summary>
public sealed record PersonPlan(AI_Types Kind, Look Look)
{
    public int Health { get; init; } = 100;

    /// <summary>What his dropped money is worth.</summary>
    public int Money { get; init; } = 25;

    public FightStyle Style { get; init; }

    /// <summary>Gives a gangster a gun. Police and soldiers always have one.</summary>
    public bool Shoots { get; init; }

    /// <summary>Stays switched on, and stands where he is put until he is given a target.</summary>
    public bool Mission { get; init; }

    /// <summary>A gangster who dashes at the player, and whom blows do not knock down.</summary>
    public bool Boss { get; init; }

    /// <summary>Starts as a car's driver; <see cref="Kind"/> then only decides what he does once he is out.</summary>
    public bool Seated { get; init; }

    public AI_Behaviour_Wander Direction { get; init; }

    /// <summary>As a multiple of 1.8 m.</summary>
    public float Height { get; init; } = 1f;

    /// <summary>In the left hand, until he dies.</summary>
    public WeaponModel? Carries { get; init; }

    public Template Template => new(() => People.Build(this));

    internal bool HasGun => Shoots || Kind is AI_Types.Police_AI or AI_Types.Army_AI;

    internal bool IsWoman => Look.Hair is HairStyle.Long or HairStyle.Bun;

    internal string Tag =>
        Kind switch
        {
            AI_Types.Civilian_AI or AI_Types.Sit_in_car => Tags.Civilian,
            AI_Types.Police_AI => Tags.Police,
            AI_Types.Army_AI => Tags.Army,
            AI_Types.Gangster_AI => Tags.Gangster,
            _ => Tags.Enemy,
        };
}
