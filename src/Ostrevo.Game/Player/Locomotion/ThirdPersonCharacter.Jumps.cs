/*
 * Starts jumps by two routes and pulls the player down afterwards. Jump sets an animator flag or
 * begins the super jump, while Jumpressed goes through Move to HandleGroundedMovement, which sets
 * the upward speed directly. Move calls HandleAirborneMovement instead whenever he is off the
 * ground.
 */
namespace Ostrevo.Game;

// The jump off the ground, the leap that a clip drives, and the fall after both.
public sealed partial class ThirdPersonCharacter
{
    private const float m_GravityMultiplier = 3f;

    private static readonly string[] StatesToJumpFrom =
    [
        AnimStates.Idle,
        AnimStates.Grounded,
        AnimStates.GroundedWithBigGuns,
        AnimStates.GroundedWithShortGuns,
    ];

    /// <summary>The upward speed of a ground jump.</summary>
    public float m_JumpPower = 12f;

    public void Jump()
    {
        if (Player_Tps_Controller.shoot_pressed)
            return;
        if (Player_Tps_Controller.tps_controller is { PlayerInSafeZone: true })
            Hub.ActivityUnavailable();
        else if (!GameplayManager.SuperJump)
        {
            PlayerJump();
            SuperJumping = false;
        }
        else if (!SuperJumping)
        {
            // SuperJumping blocks a second leap until it is cleared.
            SuperPlayerJump();
            SuperJumping = true;
        }
    }

    /// <summary>
    /// Has no effect while aiming or flying, since Move returns before the jump is looked at.
    /// </summary>
    public void Jumpressed() => Move(Vector3.Zero, crouch: false, jump: true);

    public void PlayerJump()
    {
        if (!Player_Tps_Controller.isflying)
            m_Animator.Set(AnimParameters.Jumping, true);
    }

    public void ForceOnNormalJump() => m_Rigidbody.AddForce(Node.Up * 10f + Node.Forward * 8f, ForceKind.Impulse);

    public void StopPlayerJumping() => m_Animator.Set(AnimParameters.Jumping, false);

    private void HandleGroundedMovement(bool crouch, bool jump)
    {
        if (!jump || crouch || ThirdPersonUserControl.tp_usercontrol is not { Jumpcheck: true })
            return;
        // Only these states may start a jump, so a press during another clip is dropped.
        if (!StatesToJumpFrom.Contains(m_Animator.State()))
            return;
        m_Animator.Trigger(AnimParameters.Jump);
        // Only the vertical speed is replaced; the run's horizontal speed carries into the jump.
        m_Rigidbody.Velocity = m_Rigidbody.Velocity with { Y = m_JumpPower };
        // Cleared now so that the rest of this Move animates him as airborne and root motion
        // leaves his velocity alone.
        m_IsGrounded = false;
        m_GroundCheckDistance = UsualGroundCheckDistance;
    }

    private void HandleAirborneMovement()
    {
        // The factor is 3 × 2 − 1 = 5, a force of five times gravity besides any that the body
        // already feels.
        m_Rigidbody.AddForce(Physics.Gravity * (m_GravityMultiplier * 2f - 1f));
        BrakeSuperJump();
    }
}
