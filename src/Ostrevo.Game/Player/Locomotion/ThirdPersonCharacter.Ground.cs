/*
 * Decides whether the player stands on something, and fits his height and capsule to what is
 * around him. Move runs CheckGroundStatus before it chooses between grounded and airborne
 * movement, and ScaleCapsuleForCrouching after it. The results, m_IsGrounded and m_GroundNormal,
 * also steer the root motion and the slope of the next step.
 */
namespace Ostrevo.Game;

// Finding the ground, climbing steps and fitting under low things.
public sealed partial class ThirdPersonCharacter
{
    private const float UsualGroundCheckDistance = 0.3f;

    public LayerMask ground_layer;

    /// <summary>Half the length of the ground probe.</summary>
    public float m_GroundCheckDistance = UsualGroundCheckDistance;

    private CapsuleCollider m_Capsule;
    private float m_CapsuleHeight;
    private Vector3 m_CapsuleCenter;
    private Vector3 m_GroundNormal = Vector3.Up;

    public bool m_IsGrounded { get; private set; } = true;

    public bool m_Crouching { get; private set; }

    /// <summary>From now on the player counts as grounded wherever he is. Nothing undoes it.</summary>
    public void AirbornFix() => Player_Tps_Controller.tps_controller?.GroundCheck = false;

    private void CheckGroundStatus()
    {
        // The probe starts 0.2 above the feet so that ground slightly above them is found too. At
        // the usual distance it is 0.6 long and so reaches 0.4 below them.
        if (
            Physics.Ray(
                Node.Position + Vector3.Up * 0.2f,
                Vector3.Down,
                out var ground,
                2f * m_GroundCheckDistance,
                ground_layer
            )
        )
        {
            (m_GroundNormal, m_IsGrounded) = (ground.Normal, true);
            // Gaps up to 0.05 are left alone; larger ones are closed by a share each step, 8 ×
            // 0.02 = 0.16 of the gap at 0.02 seconds.
            if (MathF.Abs(ground.Point.Y - Node.Position.Y) > 0.05f)
                EaseHeightTo(ground.Point.Y, rate: 8f);
            return;
        }
        m_GroundNormal = Vector3.Up;
        // With GroundCheck off, a miss leaves m_IsGrounded as it was. Without a controller, the
        // check counts as on.
        if (Player_Tps_Controller.tps_controller?.GroundCheck != false)
            m_IsGrounded = false;
        if (!m_IsGrounded)
            TryStepUp();
    }

    private void TryStepUp()
    {
        var knee = Node.Position + Vector3.Up * 0.4f;
        if (!Physics.Ray(knee, Node.Forward, out var step, 0.6f, ground_layer))
            return;

        // A level probe meets a wall at knee height too. Only what ends below half a metre is a step.
        if (Physics.Ray(Node.Position + Vector3.Up * 0.5f, Node.Forward, out _, step.Distance + 0.1f, ground_layer))
            return;
        // The ray met the step 0.4 above the feet, so on a level probe he is eased towards 0.5,
        // just over its edge. Velocity is cleared below so that the fall does not work against the
        // climb.
        EaseHeightTo(step.Point.Y + 0.1f, rate: 15f);
        m_IsGrounded = true;
        m_Rigidbody.Velocity = Vector3.Zero;
    }

    private void EaseHeightTo(float height, float rate) =>
        Node.Position = Node.Position with { Y = Maths.Mix(Node.Position.Y, height, rate * Clock.Delta) };

    private void ScaleCapsuleForCrouching(bool crouch)
    {
        // Headroom is tested even when crouch is released, so he stays low until he can stand.
        bool low = (m_IsGrounded && crouch) || LacksHeadroom();
        if (low == m_Crouching)
            return;
        m_Crouching = low;
        // Scaled from the stored standing size, so repeated crouches do not add up. Halving the
        // centre as well keeps the bottom in place: height 2 at centre 1 spans 0 to 2, then 0 to
        // 1.
        float scale = low ? 0.5f : 1f;
        (m_Capsule.Height, m_Capsule.Centre) = (m_CapsuleHeight * scale, m_CapsuleCenter * scale);
    }

    private bool LacksHeadroom()
    {
        float half = m_Capsule.Radius * 0.5f;
        // Sweeps through the standing height, not the present one, because the question is whether
        // he could rise.
        return Physics.SweepSphere(
            Node.Position + Vector3.Up * half,
            half,
            Vector3.Up,
            out _,
            m_CapsuleHeight - half,
            ground_layer
        );
    }
}
