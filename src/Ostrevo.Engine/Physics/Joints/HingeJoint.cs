using Jitter2.Dynamics.Constraints;

namespace Ostrevo.Engine;

/// <summary>A knee or an elbow. Its limits are degrees about the axis, signed as in <c>Quaternion.Around</c>.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the node's space.</summary>
    public Vector3 Axis = Vector3.Right;

    public float Min;
    public float Max = 130f;

    private protected override void Limit(Quaternion rotation) =>
        Constrain<HingeAngle>().Initialize(rotation * Axis.Unit, AngularLimit.FromDegree(Min, Max));
}
