/*
 * Casts a ray down from the wheel's node each frame and hangs the visible wheel at the road it
 * meets, or at its full drop when it meets none. The car's inputX and zVel steer and spin it, and
 * contact with the ground goes back to the car through TouchesGround.
 */
namespace Ostrevo.Game;

/// <summary>Feels for the road under one wheel of a city car, and springs, steers and spins what is seen of it.</summary>
public sealed class wheel_script : Component
{
    private const float SteeringLock = 33f;
    private const float SpinDegreesPerMetre = 100f;

    public main_car_ai_script body_and_wheel_meshes;
    public Node? turnObj;
    public Node wheelObj;
    public float wheelHangDistance = 1f;

    private Vector3 WheelstartPos;
    private float radius;
    private float suspensionRange;
    private float groundDist;
    private bool touchGround;

    protected override void OnStart()
    {
        WheelstartPos = wheelObj.LocalPosition;
        radius = Get<SphereCollider>().Radius;
        // A radius of 0.3 with a hang distance of 1 gives 0.1 of travel, so the ray below is 0.4
        // long.
        suspensionRange = radius / 3f * wheelHangDistance;
    }

    protected override void OnFrame()
    {
        var car = body_and_wheel_meshes;
        if (car.rb.IsKinematic || car.rb.IsAsleep)
            return;
        bool hits = Physics.Ray(
            Node.Position,
            -Node.Up,
            out var ground,
            radius + suspensionRange,
            Layers.Solid,
            ignore: car.Node
        );
        // The ray starts at the wheel's centre, so a hit at 0.35 with a radius of 0.3 drops the
        // wheel by 0.05.
        groundDist = hits ? MathF.Max(ground.Distance - radius, 0f) : suspensionRange;
        if (hits != touchGround)
            car.TouchesGround = touchGround = hits;

        var goal = WheelstartPos + Vector3.Down * groundDist;
        // A wheel below its goal is pushed up faster than one above it sinks.
        float rate = wheelObj.LocalPosition.Y < goal.Y ? 14f : 10f;
        wheelObj.LocalPosition = wheelObj.LocalPosition.Mix(goal, Clock.Delta * rate);
        turnObj?.LocalRotation = Quaternion.FromYaw(car.inputX * SteeringLock);
        wheelObj.Turn(car.zVel * Clock.Delta * SpinDegreesPerMetre, 0f, 0f);
    }
}
