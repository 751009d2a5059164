using System.Threading.Tasks;

namespace Ostrevo.Engine;

/// <summary>
/// Gives its scene a navigation mesh, baked once from the solid colliders that are switched on and belong to no body
/// or obstacle.
/// Its node's place does not matter.
/// </summary>
public sealed class NavigationArea : Component
{
    public LayerMask Layers = LayerMask.All;

    /// <summary>The box in the world that feet stay inside. Its floor can keep walkers out of the sea.</summary>
    public Bounds? Limits;
    public Walker Walker = new();

    private NavigationMesh? mesh;

    /// <summary>Baked at the scene's start, or sooner if somebody asks sooner.</summary>
    internal NavigationMesh Mesh => mesh ??= Bake(Scenes.Roots);

    /// <summary>Bakes a mesh of some nodes, which may be those of a draft.</summary>
    public NavigationMesh Bake(IEnumerable<Node> roots)
    {
        List<Volume> solids = [];
        foreach (var root in roots)
            Gather(root, solids);
        // Where each solid stands is read here; wrapping it in triangles, the slow part, runs on every core.
        var hulls = new Vector3[solids.Count][];
        Parallel.For(0, hulls.Length, i => hulls[i] = Collider.TrianglesOf(solids[i]));
        return MeshBaker.Bake(hulls, Limits, Walker);
    }

    protected override void OnCreate() => Pathfinding.Area = this;

    protected override void OnStart() => _ = Mesh;

    private void Gather(Node node, List<Volume> solids)
    {
        if (!node.Active || node.Find<Body>() is not null || node.Find<NavigationObstacle>() is not null)
            return;
        foreach (var component in node.Components)
        {
            if (
                component is Collider { Enabled: true, IsTrigger: false, IsMobile: false } collider
                && Layers.Has(node.Layer)
            )
                solids.Add(collider.Surface);
        }
        foreach (var child in node.Children)
            Gather(child, solids);
    }
}
