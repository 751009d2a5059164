namespace Ostrevo.Content;

/// <summary>Which layers pass through each other.</summary>
internal sealed class CollisionRules : Component
{
    private const int LayerCount = 32;

    protected override void OnCreate()
    {
        // Path nodes are only ever searched for, and scenery only by the cameras.
        foreach (int nodes in (int[])[Layers.PathNodes, Layers.ForwardLanes, Layers.BackwardLanes, Layers.Scenery])
        {
            for (int layer = 0; layer < LayerCount; layer++)
                Physics.SetLayersCollide(nodes, layer, false);
        }

        // A car's door waits for the hero alone; each car has one, and they would otherwise sift every passer-by.
        for (int layer = 0; layer < LayerCount; layer++)
            Physics.SetLayersCollide(Layers.Seats, layer, layer == Layers.Player);

        // Only a query that asks for scenery by name meets it.
        Physics.UnnamedLayers = LayerMask.All.Without(Layers.Scenery);

        // Sensors and zones look out for people, cars and props, never for the streets and buildings.
        Physics.SetLayersCollide(Layers.IgnoreRays, Layers.Ground, false);

        // A bomb starts inside its thrower, and would stick to the one thrown before it.
        Physics.SetLayersCollide(Layers.Bombs, Layers.Player, false);
        Physics.SetLayersCollide(Layers.Bombs, Layers.Ragdoll, false);
        Physics.SetLayersCollide(Layers.Bombs, Layers.Bombs, false);

        // Nobody trips over the fallen, or over what they have dropped.
        Physics.SetLayersCollide(Layers.Ragdoll, Layers.Player, false);
        Physics.SetLayersCollide(Layers.Ragdoll, Layers.Enemy, false);
        Physics.SetLayersCollide(Layers.Pickups, Layers.Enemy, false);
        Physics.SetLayersCollide(Layers.Pickups, Layers.Ragdoll, false);

        // Falling pieces of a building would pin the hero under them.
        Physics.SetLayersCollide(Layers.Debris, Layers.Player, false);
    }
}
