namespace Ostrevo.Game;

// The arcade force model. It runs once a frame, so every force is scaled by the frame's length. A car brakes by being
// pressed onto the road, where its wheels, which do not roll, rub its speed away.
public sealed partial class main_car_ai_script
{
    private const float DriveForce = 400f;
    private const float BrakeDownForce = 250f;
    private const float GripForce = 140f;
    private const float DownForce = 5000f;

    /// <summary>The most yaw in a frame, per unit of speed, so that a standing car cannot turn.</summary>
    private const float YawPerSpeed = 0.2f;
    private const float HopSpeed = 0.9f;
    private const float BigCarHopSpeed = 1.05f;

    public CarTuning Tuning;
    public CarTuning PlayerTuning;

    /// <summary>The seconds between the hops that free a car from whatever it has caught on.</summary>
    public float humanAIUpdateInterval = 2f;

    private float humanAITimer;

    /// <summary>The throttle, from -1 to 1.</summary>
    public float inputY { get; set; }

    public float inputX { get; private set; }

    /// <summary>The speed along the car's length.</summary>
    public float zVel { get; private set; }

    /// <summary>Each wheel speaks for all four: the last one to land or lift off has the say.</summary>
    public bool TouchesGround { get; set; }

    private void HopNowAndThen()
    {
        humanAITimer += Clock.Delta;
        if (humanAITimer < humanAIUpdateInterval)
            return;
        humanAITimer = 0f;
        if (!environment_car)
            rb.AddForce(Vector3.Up * (BigCar ? BigCarHopSpeed : HopSpeed), ForceKind.VelocityChange);
    }

    private void ApplyForces(CarTuning tuning)
    {
        var velocity = Node.DirectionToLocal(rb.Velocity);
        zVel = velocity.Z;

        // A parked car is left to fall asleep.
        if (rb.IsKinematic || (inputY == 0f && (rb.IsAsleep || (TouchesGround && rb.Speed < 0.01f))))
            return;
        float shareOfStep = Clock.Delta / Clock.Step;
        if (check_player || TouchesGround == inputY > 0f)
            rb.AddForce(Node.Forward * inputY * tuning.horsepower * DriveForce * Clock.Delta);
        else if (TouchesGround)
            rb.AddForce(-Node.Up * BrakeDownForce * MathF.Abs(zVel) * shareOfStep);

        if (TouchesGround)
        {
            var grip = -Node.Right * velocity.X * tuning.tireGrip * GripForce;
            rb.AddForce((grip - Node.Up * DownForce * MathF.Abs(zVel)) * Clock.Delta);
        }
        else
            rb.AddForce(Physics.Gravity * rb.Mass * shareOfStep - Node.Up * Clock.Delta);
        Yaw(tuning);
    }

    private void Yaw(CarTuning tuning)
    {
        float most = YawPerSpeed * MathF.Abs(zVel);
        float step = Math.Clamp(inputX * Clock.Delta * tuning.steering, -most, most);
        rb.AngularVelocity = rb.AngularVelocity.Flat;
        if (step != 0f)
            Node.Turn(0f, 2f * step * MathF.Sign(zVel), 0f);
    }

    private void SteerTowards(Vector3 point)
    {
        float share = Maths.Smooth(Maths.Clamp01(Tuning.steering * 0.2f * Clock.Delta));
        inputX = Maths.Mix(inputX, Node.PointToLocal(point).Unit.X, share);
    }
}
