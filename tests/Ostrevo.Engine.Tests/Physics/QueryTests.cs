/*
 * Checks rays, sweeps and overlaps against colliders placed in front of a fixed point, Eye.
 * Distances are chosen just short of and just beyond a surface, so that a small error in a shape,
 * its pose or its scale changes the answer. Further tests cover the filters by layer, trigger and
 * node, the order of results, and the triangles a collider gives.
 */
namespace Ostrevo.Engine.Tests;

public sealed class QueryTests : PhysicsScene
{
    /// <summary>
    /// Eye is 5 m above the floor, so an overlap of radius 4 cannot reach it and the lists can be
    /// compared exactly.
    /// </summary>
    private static readonly Vector3 Eye = new(300f, 5f, 0f);

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("convex")]
    public void EveryShapeIsFoundWhereItsNodeWasJustPutAndNeverFromInside(string shape)
    {
        // The shapes all end 0.5 from the node along their local +X. That side faces Eye after the
        // turn of 90 degrees, and the scale of 2 makes it 1 m, so the surface lies 10 - 1 = 9 m
        // away.
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider
            {
                Axis = CapsuleAxis.X,
                Radius = 0.2f,
                Height = 1f,
            },
            _ => new ConvexCollider { Points = [new(0.5f, -1, -1), new(0.5f, -1, 1), new(0.5f, 1, 0), new(-2, 0, 0)] },
        };
        var node = Place(Vector3.Up, collider);
        // The step runs while the collider is still at its first place. No step follows the move
        // below, so the queries must take the new pose from the node itself.
        Steps(1);
        (node.Pose, node.LocalScale) = (new Pose(Eye + Vector3.Forward * 10f, yaw: 90f), new Vector3(2f));

        // The direction is three units long, yet the hit must still be found at 9 m.
        Assert.True(Physics.Ray(Eye, Vector3.Forward * 3f, out var hit));
        Assert.Same(collider, hit.Collider);
        Near(Eye + Vector3.Forward * 9f, hit.Point);
        Near(-Vector3.Forward, hit.Normal);
        Assert.False(Physics.Ray(Eye, Vector3.Forward, out _, length: 8.9f));
        Assert.False(Physics.Ray(node.Position, Vector3.Forward, out _));

        Assert.True(Physics.SweepSphere(Eye, 0.5f, Vector3.Forward, out hit, 20f));
        // Distance is how far the sphere's centre travels: 9 m less its radius of 0.5. The hit
        // point stays on the surface.
        Assert.Equal(8.5f, hit.Distance, 0.01f);
        Near(Eye + Vector3.Forward * 9f, hit.Point);
        Near(-Vector3.Forward, hit.Normal);
        Assert.False(Physics.SweepSphere(node.Position, 0.5f, Vector3.Forward, out _, 20f));

        // The floor is also within this radius, so the test looks for the collider in the list and
        // does not compare the whole list.
        Assert.Contains(collider, Physics.OverlapSphere(Eye, 9.05f));
        Assert.DoesNotContain(collider, Physics.OverlapSphere(Eye, 8.95f));
        // The yaw turns the 18.1 m side along the line of sight; half of it, 9.05, just reaches
        // the surface.
        Assert.Equal([collider], Physics.OverlapBox(new Pose(Eye, yaw: 90f), new(18.1f, 1f, 1f)));

        // The tolerance is wider here because flat triangles only approximate the round shapes.
        Near(collider.Bounds.Min, Bounds.Of(collider.Triangles()).Min, 0.05f);
    }

    [Fact]
    public void QueriesChooseByLayerAndTriggerAndAnswerInAFixedOrder()
    {
        var far = Block(Eye + Vector3.Forward * 3f, Vector3.One);
        var near = Ball(Eye + Vector3.Forward * 2f).Get<Collider>();
        var zone = Block(Eye + Vector3.Forward, Vector3.One);
        (zone.IsTrigger, far.Node.Layer) = (true, 5);

        // A ray lists its hits by distance: the zone at 0.5, the ball at 1.5 and the far block at
        // 2.5.
        Assert.Equal(
            [zone, near, far],
            Physics.RayAll(Eye, Vector3.Forward, triggers: true).Select(hit => hit.Collider)
        );
        // The overlap gives the far block first, though it is further away, and leaves out the
        // zone because triggers were not asked for.
        Assert.Equal([far, near], Physics.OverlapSphere(Eye, 4f));
        Assert.Equal([far], Physics.OverlapSphere(Eye, 4f, LayerMask.Of(5)));
        Assert.True(Physics.Ray(Eye, Vector3.Forward, out var hit) && hit.Collider == near);
        Assert.True(Physics.Ray(Eye, Vector3.Forward, out hit, ignore: near.Node) && hit.Collider == far);
        near.Node.Active = false;
        Assert.Equal([far], Physics.OverlapSphere(Eye, 4f));

        // Each layer is searched apart, so a node that changes layer must be found under its new one at once.
        far.Node.Layer = 6;
        Assert.Empty(Physics.OverlapSphere(Eye, 4f, LayerMask.Of(5)));
        Assert.Equal([far], Physics.OverlapSphere(Eye, 4f, LayerMask.Of(6)));
        Assert.True(Physics.Ray(Eye, Vector3.Forward, out hit, layers: LayerMask.Of(6)) && hit.Collider == far);
        // Layer 0 now holds an inactive ball and a trigger, and layer 5 is empty, so nothing can
        // be hit.
        Assert.False(Physics.Ray(Eye, Vector3.Forward, out _, layers: LayerMask.Of(0, 5)));

        // A layer left out of the unnamed ones is met only by a query that names it.
        Physics.UnnamedLayers = LayerMask.All.Without(6);
        Assert.Empty(Physics.OverlapSphere(Eye, 4f));
        Assert.False(Physics.Ray(Eye, Vector3.Forward, out _));
        Assert.True(
            Physics.SweepSphere(Eye, 0.2f, Vector3.Forward, out hit, 5f, LayerMask.Of(6)) && hit.Collider == far
        );
    }

    [Fact]
    public void ABoxHasTwelveTrianglesThatCoverIt()
    {
        var triangles = Block(Eye, new(1f, 2f, 3f)).Triangles().Chunk(3).ToList();
        Assert.Equal(12, triangles.Count);
        // Half the length of the cross product of two edges is a triangle's area. The six faces
        // add up to 2 * (1 * 2 + 2 * 3 + 1 * 3) = 22.
        Assert.Equal(22f, triangles.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2f), 0.01f);
    }
}
