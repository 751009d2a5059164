namespace Ostrevo.Engine;

public enum ForceKind
{
    /// <summary>Newtons, for the length of one step.</summary>
    Continuous,

    /// <summary>Like <see cref="Continuous"/>, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, all at once.</summary>
    Impulse,

    /// <summary>Like <see cref="Impulse"/>, whatever the mass.</summary>
    VelocityChange,
}

// Forces of every kind add up until the next step, and act in it unless the body is kinematic by then.
public sealed partial class Body
{
    private Push linear;
    private Push angular;
    private long pushedBeforeStep;

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Continuous) => Add(ref linear, force, kind);

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Continuous) => Add(ref angular, torque, kind);

    /// <summary>A force at a point in the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Continuous)
    {
        AddForce(force, kind);
        var torque = Vector3.Cross(point - WorldCentreOfMass, force);
        if (kind is ForceKind.Acceleration or ForceKind.VelocityChange)
            AddTorque(torque * Mass, kind == ForceKind.Acceleration ? ForceKind.Continuous : ForceKind.Impulse);
        else
            AddTorque(torque, kind);
    }

    /// <summary>A push away from a point that fades to nothing at the radius.</summary>
    /// <param name="lift">Aims the push as if it came from this much lower.</param>
    public void AddExplosion(
        float strength,
        Vector3 origin,
        float radius,
        float lift = 0f,
        ForceKind kind = ForceKind.Continuous
    )
    {
        var away = WorldCentreOfMass - origin;
        float share = radius > 0f ? Maths.Clamp01(1f - away.Length() / radius) : 1f;
        var direction = (away + Vector3.Up * lift).Unit;
        AddForce((direction == Vector3.Zero ? Vector3.Up : direction) * strength * share, kind);
    }

    private void Add(ref Push push, Vector3 amount, ForceKind kind)
    {
        // Frames go on while time stands still; what they added would all be released by the first step after.
        if (Clock.Scale == 0f && kind is ForceKind.Continuous or ForceKind.Acceleration)
            return;
        ForgetOldPushes();
        push.Add(Finite(amount), kind);
    }

    private void ForgetOldPushes()
    {
        if (pushedBeforeStep != Simulation.Steps)
            (linear, angular, pushedBeforeStep) = (default, default, Simulation.Steps);
    }

    private struct Push
    {
        public Vector3 Force;
        public Vector3 Acceleration;
        public Vector3 Impulse;
        public Vector3 VelocityChange;

        public void Add(Vector3 amount, ForceKind kind)
        {
            if (kind == ForceKind.Continuous)
                Force += amount;
            else if (kind == ForceKind.Acceleration)
                Acceleration += amount;
            else if (kind == ForceKind.Impulse)
                Impulse += amount;
            else
                VelocityChange += amount;
        }
    }
}
