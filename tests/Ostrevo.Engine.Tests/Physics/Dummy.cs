/*
 * Builds a jointed figure from capsules and switches it between following a walker and falling
 * freely. The constructor grows the tree from the hips outwards through Limb, which also records
 * each body in Parts, and hangs it under the root at the end. SetLimp then uses Parts to swap
 * control between the root's capsule and the limbs.
 */
namespace Ostrevo.Engine.Tests;

/// <summary>Eleven jointed bodies under a walking capsule, dormant until it goes limp.</summary>
internal sealed class Dummy
{
    private readonly Body root;

    public Dummy(Body root)
    {
        this.root = root;
        var hips = Limb(null, new(0f, 0.95f, 0f), 0.2f, 0.14f, 12f, null);
        var chest = Limb(hips, new(0f, 0.2f, 0f), 0.35f, 0.15f, 18f, new BallJoint { Axis = Vector3.Up, Swing = 25f });
        Limb(chest, new(0f, 0.38f, 0f), 0.26f, 0.12f, 5f, new BallJoint { Axis = Vector3.Up, Swing = 35f });
        // Side mirrors the offsets and the arm's cone, so both halves come from the same numbers.
        foreach (float side in new[] { -1f, 1f })
        {
            var arm = Limb(
                chest,
                new(side * 0.22f, 0.3f, 0f),
                -0.3f,
                0.055f,
                2.5f,
                new BallJoint { Swing = 80f, ConeAxis = new(side, -1f, 0f) }
            );
            Limb(arm, new(0f, -0.3f, 0f), -0.35f, 0.05f, 2f, new HingeJoint { Min = -130f, Max = 0f });
            var thigh = Limb(hips, new(side * 0.1f, 0f, 0f), -0.45f, 0.08f, 8f, new BallJoint());
            Limb(thigh, new(0f, -0.45f, 0f), -0.48f, 0.06f, 5f, new HingeJoint());
        }
        root.Node.AddChild(hips);
    }

    public List<Body> Parts { get; } = [];

    /// <summary>
    /// Root and parts are always set to opposite states: one side is kinematic without a collider
    /// while the other moves freely and collides. The walking capsule therefore never collides with
    /// the limbs inside it.
    /// </summary>
    public void SetLimp(bool limp)
    {
        (root.IsKinematic, root.Get<Collider>().Enabled) = (limp, !limp);
        foreach (var part in Parts)
            (part.IsKinematic, part.Get<Collider>().Enabled) = (!limp, limp);
    }

    /// <summary>
    /// The sign of length gives the direction from the joint: -0.3 makes a capsule 0.3 high with
    /// its middle at -0.15, hanging down, and the next limb is attached at -0.3. Without a parent
    /// the node starts a new tree, as for the hips, which have no joint either.
    /// </summary>
    private Node Limb(Node? parent, Vector3 at, float length, float radius, float mass, Joint? joint)
    {
        var node = parent?.AddChild("Limb", at) ?? new Node("Hips") { LocalPosition = at };
        Parts.Add(node.Add(new Body { IsKinematic = true, Mass = mass }));
        node.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = MathF.Abs(length),
                Centre = new(0f, length / 2f, 0f),
                Enabled = false,
            }
        );
        return joint is null ? node : node.With(joint);
    }
}
