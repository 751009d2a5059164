namespace Ostrevo.Content;

/// <summary>The eleven jointed limbs that take over a skeleton when its owner goes limp.</summary>
public static class Ragdoll
{
    /// <summary>How long fallen hips take to join the clip that gets up.</summary>
    public const float BlendSeconds = 0.5f;

    /// <param name="tag">What a shot that meets a limb finds there.</param>
    public static void AddLimbs(Skeleton skeleton, string tag = Node.Untagged)
    {
        Limb(Bone.Hips, 0.2f, 0.13f, 12f, null);
        Limb(Bone.Chest, 0.3f, 0.14f, 18f, new BallJoint { Axis = Vector3.Up, Swing = 25f });
        Limb(Bone.Head, 0.27f, 0.12f, 5f, new BallJoint { Axis = Vector3.Up, Swing = 35f });
        foreach (
            var (side, arm, leg) in new[]
            {
                (-1f, Bone.LeftUpperArm, Bone.LeftThigh),
                (1f, Bone.RightUpperArm, Bone.RightThigh),
            }
        )
        {
            Limb(arm, -0.27f, 0.06f, 2.5f, new BallJoint { Swing = 85f, ConeAxis = new Vector3(side, -1f, 0.3f) });
            Limb(arm + 1, -0.36f, 0.055f, 2f, new HingeJoint { Min = -130f, Max = 0f });
            Limb(leg, -0.4f, 0.085f, 8f, new BallJoint { Swing = 55f, ConeAxis = new Vector3(side * 0.2f, -1f, 0.5f) });
            Limb(leg + 1, -0.47f, 0.07f, 5f, new HingeJoint());
        }

        // A negative length hangs down from the joint.
        void Limb(Bone bone, float length, float radius, float mass, Joint? joint)
        {
            var node = skeleton[bone];
            (node.Tag, node.Layer) = (tag, Layers.Ragdoll);
            node.With(
                new Body
                {
                    IsKinematic = true,
                    Mass = mass,
                    AngularDrag = 1f,
                },
                new CapsuleCollider
                {
                    Radius = radius,
                    Height = MathF.Abs(length),
                    Centre = Vector3.Up * length / 2f,
                    Enabled = false,
                }
            );
            if (joint is not null)
                node.Add(joint);
        }
    }
}
