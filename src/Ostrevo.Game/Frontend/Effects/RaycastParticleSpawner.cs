/*
 * Casts a ray from a point, by default from its node along its forward at a left click, and spawns
 * the effect where it hits, turned to face along the surface's normal.
 */
namespace Ostrevo.Game;

/// <summary>At each click, leaves an effect on whatever its node points at.</summary>
public sealed class RaycastParticleSpawner : Component
{
    public float raycastDistance = 100f;
    public LayerMask hitLayers = LayerMask.All.Without(Layers.IgnoreRays, Layers.Scenery);
    public Template hitParticlePrefab;
    public float particleLifetime = 2f;

    public void RaycastFromPoint(Vector3 origin, Vector3 direction)
    {
        // The direction is brought to length 1, so its own length does not matter to the reach.
        if (Physics.Ray(origin, direction.Unit, out var hit, raycastDistance, hitLayers))
            hitParticlePrefab
                .Spawn(hit.Point, Quaternion.Facing(hit.Normal))
                .Add(new Destroy { destroyTime = particleLifetime });
    }

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.MouseLeft))
            RaycastFromPoint(Node.Position, Node.Forward);
    }
}
