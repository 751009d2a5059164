/*
 * Moves the hero whenever he is not flying, in three steps that OnFrame runs in order.
 * GroundedCheck sets Grounded, JumpAndGravity turns that into VerticalVelocity, and Move spends it
 * together with the walking speed in a single motor call. Swapping the steps would make each work
 * from the frame before.
 */
using static Ostrevo.Game.AnimParameters;

namespace Ostrevo.Game;

// On the ground and falling: the probe, the jump, gravity and the walk.
public sealed partial class ThirdPersonController
{
    private const float SpeedOffset = 0.1f;

    private void GroundedCheck()
    {
        // A negative offset raises the centre: at -0.14 with radius 0.28, the sphere reaches 0.14
        // below the node.
        var centre = Node.Position - Vector3.Up * GroundedOffset;
        Grounded = Physics.AnyInSphere(centre, GroundedRadius, GroundLayers);
        SetAnimation(AnimParameters.Grounded, Grounded);
    }

    private void JumpAndGravity()
    {
        if (Grounded)
        {
            fallTimeoutDelta = FallTimeout;
            SetAnimation(Jump, false);
            SetAnimation(FreeFall, false);
            // Gravity is added on the ground too, so the speed is held at a small downward push
            // instead of building up while he stands.
            if (VerticalVelocity < 0f)
                VerticalVelocity = -2f;
            if (input.jump && jumpTimeoutDelta <= 0f)
            {
                // The launch speed that just reaches JumpHeight: 1.2 m at gravity -15 gives the
                // root of 36, 6 m/s. Gravity must be negative, or the root is not a number.
                VerticalVelocity = MathF.Sqrt(JumpHeight * -2f * Gravity);
                SetAnimation(Jump, true);
                JumpSound?.Play();
            }
            if (jumpTimeoutDelta >= 0f)
                jumpTimeoutDelta -= Clock.Delta;
        }
        else
        {
            // Refilled in the air and counted down only on the ground, so the next jump waits
            // JumpTimeout after landing.
            jumpTimeoutDelta = JumpTimeout;
            if (fallTimeoutDelta >= 0f)
                fallTimeoutDelta -= Clock.Delta;
            else
                SetAnimation(FreeFall, true);
            // A jump asked for in the air is dropped, not saved for the landing.
            input.jump = false;
        }
        VerticalVelocity = FallStep(VerticalVelocity, Gravity, Clock.Delta);
    }

    /// <summary>The vertical speed a frame later, which gravity never pushes past the terminal speed.</summary>
    public static float FallStep(float verticalVelocity, float gravity, float seconds) =>
        verticalVelocity <= -TerminalVelocity
            ? verticalVelocity
            : MathF.Max(verticalVelocity + gravity * seconds, -TerminalVelocity);

    /// <summary>The speed to go at this frame, easing towards the target unless it is already close.</summary>
    public static float NextSpeed(float current, float target, float magnitude, float rate, float seconds)
    {
        // From 0 towards 2 at rate 10 over 0.02 s, a fifth of the gap is covered, giving 0.4. The
        // share is capped at 1, so a long frame cannot overshoot.
        if (current < target - SpeedOffset || current > target + SpeedOffset)
        {
            float eased = current + (target * magnitude - current) * MathF.Min(1f, seconds * rate);
            return MathF.Round(eased, 3, MidpointRounding.ToEven);
        }
        return target;
    }

    private void Move()
    {
        float targetSpeed = input.sprint ? SprintSpeed : MoveSpeed;
        if (input.move.LengthSquared() < 1e-10f)
            targetSpeed = 0f;
        float magnitude = input.analogMovement ? input.move.Length() : 1f;
        float current = controller.Velocity.Flat.Length();
        speed = NextSpeed(current, targetSpeed, magnitude, SpeedChangeRate, Clock.Delta);

        animationBlend = Maths.Mix(animationBlend, targetSpeed, Clock.Delta * SpeedChangeRate);
        if (animationBlend < 0.01f)
            animationBlend = 0f;

        if (input.move != Vector2.Zero)
        {
            targetRotation = Maths.Degrees(MathF.Atan2(input.move.X, input.move.Y)) + CameraYaw;
            TurnTowards(targetRotation);
        }
        // With no input targetRotation keeps its last value, so he slows down along the way he was
        // going.
        var heading = Quaternion.FromYaw(targetRotation) * Vector3.Forward;
        controller.Move(heading * (speed * Clock.Delta) + Vector3.Up * (VerticalVelocity * Clock.Delta));

        SetAnimation(Speed, animationBlend);
        SetAnimation(MotionSpeed, magnitude);
    }
}
