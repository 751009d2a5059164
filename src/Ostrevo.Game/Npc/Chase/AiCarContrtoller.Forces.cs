/*
 * Each step first works out the velocity in the van's own axes and the strength of steering, brake
 * and grip, then casts a ray down from groundCheck. Only a hit lets the four force methods run,
 * and they rely on the values set just before. Drive, turn and brake come from what the frame code
 * in this class has left in speedValue, TurnAI and brakeAI.
 */
namespace Ostrevo.Game;

// The van's arcade model, one physics step at a time: drive, turn, grip and brake, all on the ground alone.
public sealed partial class AiCarContrtoller
{
    protected override void OnPhysicsStep()
    {
        carVelocity = Node.Rotation.Inverted * rb.Velocity;
        curveVelocity = carVelocity.Length() / 100f;
        float step = Clock.Step;
        float steering = StopVehicle ? 0f : turnTorque * TurnInput * step * 1000f;
        // brakeAI is 0 or -1, so the minus sign makes -1 a full brake, while a stopped van brakes
        // fully whatever it says.
        float brake = StopVehicle ? brakeForce : brakeForce * -brakeAI;
        // Below 1 m/s the brake fades with the speed, so that it doesn't throw a nearly still van
        // back and forth.
        brakeInput = brake * step * 1000f * MathF.Min(rb.Speed, 1f);
        fricValue = frictionForce * frictionCurve.At(rb.Speed / 100f);
        var flatForward = Node.Forward with { Y = 0f };
        var flatTarget = (TargetTransform.Position - Node.Position) with { Y = 0f };
        // Both directions are flattened, so a target up or down a slope adds nothing to the angle.
        desiredTurning = flatForward.Unit.AngleTo(flatTarget.Unit);
        turnValue = steering * turnCurve.At(desiredTurning / TurnAngle);

        if (Physics.Ray(groundCheck.Position, -Node.Up, out _, maxRayLength, ignore: Node))
        {
            accelarationLogic();
            turningLogic();
            frictionLogic();
            brakeLogic();
            rb.AngularDrag = dragAmount * driftCurve.At(MathF.Abs(carVelocity.X) / 70f);
            grounded = true;
            rb.Drag = StopVehicle ? 5f : 0.1f;
            rb.CentreOfMass = centerOfMass_ground;
        }
        else
        {
            grounded = false;
            rb.Drag = 0.1f;
            rb.CentreOfMass = CenterOfMass.LocalPosition;
            // With airDrag set, the van keeps the angular drag of its last step on the ground.
            if (!airDrag)
                rb.AngularDrag = 0.1f;
        }
    }

    private void accelarationLogic()
    {
        if (!StopVehicle && MathF.Abs(SpeedAI) > 0.1f)
            rb.AddForceAt(Node.Forward * speedValue, groundCheck.Position);
    }

    private void turningLogic()
    {
        // Rolling backwards, the same steering has to turn the body the other way; nearly at rest,
        // it doesn't turn at all.
        if (carVelocity.Z > 0.1f)
            rb.AddTorque(Node.Up * turnValue);
        else if (carVelocity.Z < -0.1f)
            rb.AddTorque(Node.Up * -turnValue);
    }

    // Never more than cancels the sideways slide in one step, less the pull of a slope across the van.
    private void frictionLogic()
    {
        var slide = Node.Right * carVelocity.X;
        // A slide of zero has no direction to push against.
        if (slide.LengthSquared() == 0f)
            return;
        var grip = (-slide.Unit * fricValue * 50f).AtMost(slide.Length() / Clock.Step * rb.Mass);
        var weight = Node.Up * VehicleGravity * rb.Mass;
        grip -= Node.Right * Vector3.Dot(weight, Node.Right);
        rb.AddForceAt(grip, fricAt.Position);
    }

    private void brakeLogic()
    {
        if (carVelocity.Z > 0.1f)
            rb.AddForceAt(-Node.Forward * brakeInput, groundCheck.Position);
        else if (carVelocity.Z < -0.1f)
            rb.AddForceAt(Node.Forward * brakeInput, groundCheck.Position);
    }
}
