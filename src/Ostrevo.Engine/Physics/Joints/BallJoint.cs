using Jitter2.Dynamics.Constraints;

namespace Ostrevo.Engine;

/// <summary>A shoulder, hip or neck: the limb swings within a cone and twists a little. Angles are in degrees.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The direction of the limb, in the node's space.</summary>
    public Vector3 Axis = Vector3.Down;

    /// <summary>The middle of the cone in the node's rest space, if that is not <see cref="Axis"/>.</summary>
    public Vector3? ConeAxis;

    /// <summary>How far the limb may swing from the middle of the cone.</summary>
    public float Swing = 45f;

    /// <summary>How far it may twist either way.</summary>
    public float Twist = 20f;

    private protected override void Limit(Quaternion rotation)
    {
        var (limb, cone) = (rotation * Axis.Unit, rotation * (ConeAxis ?? Axis).Unit);
        Constrain<ConeLimit>().Initialize(cone, limb, AngularLimit.FromDegree(0f, Swing));
        Constrain<TwistAngle>().Initialize(limb, limb, AngularLimit.FromDegree(-Twist, Twist));
    }
}
