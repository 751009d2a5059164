namespace Ostrevo.Engine;

/// <summary>
/// The physical world's settings and its queries. A query sees every node where it is now, looks at the
/// <see cref="UnnamedLayers"/> unless it is given some, and passes through triggers unless it asks for them.
/// </summary>
public static partial class Physics
{
    private static readonly LayerMask[] Partners = new LayerMask[32];

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    /// <summary>The real time that this run has spent in the solver, for the benchmark.</summary>
    public static TimeSpan SolverTime { get; internal set; }

    /// <summary>What a query that names no layers looks at: all, until told otherwise. Holds across scenes.</summary>
    public static LayerMask UnnamedLayers { get; set; } = LayerMask.All;

    /// <summary>Whether two layers collide and raise each other's triggers. All do, until told otherwise.</summary>
    public static bool LayersCollide(int first, int second) => Partners[first].Has(second);

    /// <summary>Holds for the rest of the run, across scenes.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        if (LayersCollide(first, second) == collide)
            return;
        Partners[first] = collide ? Partners[first].With(second) : Partners[first].Without(second);
        Partners[second] = collide ? Partners[second].With(first) : Partners[second].Without(first);
        foreach (var collider in ColliderIndex.All())
            collider.Shape?.DropForbiddenContacts();
    }

    internal static LayerMask PartnersOf(int layer) => Partners[layer];

    internal static void Reset()
    {
        Array.Fill(Partners, LayerMask.All);
        UnnamedLayers = LayerMask.All;
        SolverTime = TimeSpan.Zero;
        ColliderIndex.Reset();
        Simulation.Reset();
        Collisions.Reset();
        Overlaps.Reset();
    }

    internal static void Step()
    {
        Simulation.Step(Clock.Delta);
        Overlaps.Find();
        Overlaps.Announce();
        Collisions.Announce();
    }
}
