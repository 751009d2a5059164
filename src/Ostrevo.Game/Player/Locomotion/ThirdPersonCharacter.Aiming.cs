namespace Ostrevo.Game;

// With a gun held up the player faces the crosshair, whichever way he goes.
public sealed partial class ThirdPersonCharacter
{
    private const float AimTurnRate = 5f;
    private const float AimedFlightSpeed = 8f;

    private static Vector3? AimPoint => Player_Tps_Controller.tps_controller?.crosshair.Position;

    /// <summary>The forward amount stays what it was when the gun came up, so a run carries on into the aim.</summary>
    private void MoveAiming(Vector3 move)
    {
        var keys = new Vector3(Keys.Horizontal, 0f, Keys.Vertical).Unit;
        var step = Node.DirectionToWorld(keys) * (m_ForwardAmount * m_MoveSpeedMultiplier * Clock.Delta);
        if (Physics.Ray(Node.Position + Vector3.Up, Vector3.Down, out var ground, 2f, ground_layer))
            step.Y = Maths.Mix(0f, ground.Point.Y - Node.Position.Y, 10f * Clock.Delta);
        m_Rigidbody.MoveTo(Node.Position + step);
        TurnToCrosshair(AimTurnRate);

        AnimateAimedWalk(move);
        if (Player_Tps_Controller.isflying)
            FlyAiming(move);
    }

    private void AnimateAimedWalk(Vector3 move)
    {
        m_Animator.Speed = 1f;
        m_Animator.Ease(AnimParameters.Forward, move.Length(), AnimationLag);

        // The short way round, or a step back and to the left would be reached by way of a step forward.
        float heading = Maths.Degrees(m_Animator.Number(AnimParameters.Turn));
        heading +=
            Maths.AngleGap(heading, Maths.Degrees(HeadingOf(move))) * Maths.Decay(1f / AnimationLag, Clock.Delta);
        m_Animator.Set(AnimParameters.Turn, Maths.Radians(Maths.AngleGap(0f, heading)));
    }

    private void FlyAiming(Vector3 move)
    {
        LimitTilt(down: 22f, up: 18f);
        m_Rigidbody.Velocity = Vector3.Zero;
        bool ahead = move.Z > 0.1f;
        if (ahead)
            MoveTowardsCrosshair();
        if (AimPoint is { } point)
            Node.Position = Node.Position.Approach(
                point,
                (ahead ? 2f : 1f) * m_ForwardAmount * AimedFlightSpeed * Clock.Delta
            );
    }

    private void MoveTowardsCrosshair()
    {
        m_ForwardAmount = 1f;
        TurnToCrosshair(rate: 15f);
        m_Rigidbody.MoveTo(Node.Position + Node.Forward * (m_MoveSpeedMultiplier * Clock.Delta));
    }

    private void TurnToCrosshair(float rate)
    {
        if (AimPoint is { } point)
            Node.Rotation = Node.Rotation.Mix(Quaternion.FromYaw((point - Node.Position).Heading), rate * Clock.Delta);
    }
}
