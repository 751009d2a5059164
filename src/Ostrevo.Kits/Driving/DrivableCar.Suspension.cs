namespace Ostrevo.Kits;

public sealed partial class DrivableCar
{
    private const float Gravity = 9.81f;

    /// <summary>Of all the springs together, for each kilogram.</summary>
    private const float Stiffness = 100f;
    private const float Damping = 11f;

    /// <summary>How far a wheel reaches below its resting place.</summary>
    private const float Droop = 0.22f;
    private const float RayLift = 0.35f;
    private const float StrandedSeconds = 1.5f;

    private Vector3 groundNormal = Vector3.Up;
    private float strandedFor;
    private bool needsSettingDown;

    public bool IsGrounded { get; private set; }

    /// <summary>Whoever switches the car on need only place it roughly: it starts at its ride height.</summary>
    private void SetDown()
    {
        if (!needsSettingDown)
            return;
        needsSettingDown = false;
        float rideHeight = Wheels[0].Radius - Wheels[0].Hub.Y;
        if (Physics.Ray(Node.Position + Vector3.Up, Vector3.Down, out var hit, 3f, Ground, ignore: Node))
            Node.Position = hit.Point + Vector3.Up * rideHeight;
    }

    private void Suspend()
    {
        var (up, normals, touching) = (Node.Up, Vector3.Zero, 0);
        foreach (var wheel in Wheels)
        {
            var top = Node.PointToWorld(wheel.Hub) + up * RayLift;
            float resting = RayLift + wheel.Radius;
            wheel.IsGrounded =
                Physics.Ray(top, -up, out var hit, resting + Droop, Ground, ignore: Node) && hit.Normal.Y > 0.5f;
            wheel.Rise = wheel.IsGrounded ? resting - hit.Distance : -Droop;
            if (!wheel.IsGrounded)
                continue;
            float push = Gravity + Stiffness * wheel.Rise - Damping * Vector3.Dot(Body.VelocityAt(top), hit.Normal);
            Body.AddForceAt(hit.Normal * (MathF.Max(push, 0f) * Body.Mass / Wheels.Length), top);
            (normals, touching) = (normals + hit.Normal, touching + 1);
        }
        IsGrounded = touching >= 2;
        groundNormal = IsGrounded ? normals.Unit : Vector3.Up;
    }

    /// <summary>In the air it falls briskly and turns its wheels down.</summary>
    private void LevelOut()
    {
        SlipAngle = 0f;
        Body.AddForce(Vector3.Down * Gravity * 0.6f * Body.Mass);
        var righting = Vector3.Cross(Node.Up, Vector3.Up) * 3f;
        Body.AngularVelocity = Body.AngularVelocity.Mix(righting, Maths.Decay(4f, Clock.Delta));
    }

    private void RightIfStranded()
    {
        bool stranded = !IsGrounded && Body.Speed < 2f;
        strandedFor = stranded ? strandedFor + Clock.Delta : 0f;
        if (strandedFor < StrandedSeconds)
            return;
        strandedFor = 0f;

        // Upright already, it hangs on something, and a hop backwards gets it off.
        if (Node.Up.Y < 0.8f)
            Node.Pose = new Pose(Node.Position + Vector3.Up * 0.6f, Node.Forward.Heading);
        else
            Body.Velocity = Vector3.Up * 3f - Node.Forward * 4f;
        Body.AngularVelocity = default;
    }
}
