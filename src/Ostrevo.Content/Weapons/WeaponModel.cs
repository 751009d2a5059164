namespace Ostrevo.Content;

/// <summary>
/// Something held in the hand, modelled round the middle of the fist as <see cref="HumanRig.AddGrip"/> has it: a barrel
/// points along +z, and a handle or a blade stands along +y with its edge to +z.
/// </summary>
/// <param name="Name">Given to its node.</param>
/// <param name="Mesh">Shared by all who hold one.</param>
/// <param name="Tip">Where the bullet leaves, or where a blow lands.</param>
public sealed record WeaponModel(string Name, Mesh Mesh, Vector3 Tip)
{
    private static readonly Material Finish = new();

    /// <summary>Where the left hand holds a long gun; null for anything held in one hand.</summary>
    public Vector3? Foregrip { get; init; }

    public bool IsLong => Foregrip is not null;

    /// <summary>Adds the weapon to a grip, a shelf or a pickup. Its only child lies at the tip and faces +z.</summary>
    public Node AddTo(Node holder)
    {
        var weapon = holder.AddChild(Name);
        weapon.Add(new MeshView { Mesh = Mesh, Material = Finish });
        weapon.AddChild("Tip", Tip);
        return weapon;
    }
}
