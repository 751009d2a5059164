namespace Ostrevo.Game;

// The super jump: its push, the slow time in which it starts, and its trails, wind and thud.
public sealed partial class ThirdPersonCharacter
{
    /// <summary>Both upward and forward.</summary>
    private const float SuperJumpImpulse = 65f;
    private const float WindAbove = 10f;

    /// <summary>How fast the air takes the leap's forward speed, per second.</summary>
    public float SuperJumpDrag;
    public Trail[] JumpTrails;
    public ParticleEmitter SuperJumpEffectParticle;
    public SoundSource SuperJumpSound;
    public SoundSource HighJumpDrop;
    public SoundSource HighJumpWind;

    private Routine? timeEasing;
    private bool wasGroundedLastFrame = true;
    private bool hasTriggeredTakeoffEvent;

    /// <summary>From the take-off until the wind is heard.</summary>
    private bool PlayerInJump;

    /// <summary>From the push until the clip ends. Root motion would undo the push before he is clear of the ground.</summary>
    private bool pushingOff;

    /// <summary>Whether the last press of the jump button was for a super jump that has not landed yet.</summary>
    public bool SuperJumping { get; set; }

    public void SuperPlayerJump()
    {
        if (Player_Tps_Controller.isflying || !m_IsGrounded)
            return;
        m_Animator.Set(AnimParameters.SuperJump, true);
        timeEasing?.Stop();
        timeEasing = Run(SmoothTimeScaleEased(duration: 4f));
    }

    public void SuperJumpEffect()
    {
        SuperJumpEffectParticle.Play();
        SuperJumpSound.Play();
    }

    public void ForceOnSuperJump()
    {
        pushingOff = true;
        m_Rigidbody.AddForce((Node.Up + Node.Forward) * SuperJumpImpulse, ForceKind.Impulse);
        ShowJumpTrails(true);
    }

    public void StopSuperJump()
    {
        m_Animator.Set(AnimParameters.SuperJump, false);
        pushingOff = false;

        // A blow or a low ceiling has kept him down, so no landing will end this jump.
        if (m_IsGrounded)
            EndSuperJump();
    }

    private static IEnumerator<Wait> SmoothTimeScaleEased(float duration)
    {
        foreach (float progress in Timing.OverReal(duration))
        {
            PlaySpeed.SetUnlessFrozen(Maths.Mix(0.75f, 1f, progress));
            yield return Wait.NextFrame;
        }
    }

    private void BrakeSuperJump()
    {
        if (hasTriggeredTakeoffEvent)
            m_Rigidbody.AddForce(m_Rigidbody.Velocity.Flat * -SuperJumpDrag, ForceKind.Acceleration);
    }

    private void WatchTakeOffAndLanding()
    {
        if (wasGroundedLastFrame && !m_IsGrounded && (Hub.ActiveHighJump || pushingOff))
        {
            hasTriggeredTakeoffEvent = PlayerInJump = true;
            ShowJumpTrails(true);
        }
        else if (!wasGroundedLastFrame && m_IsGrounded)
        {
            if (hasTriggeredTakeoffEvent)
                HighJumpDrop.Play();
            if (hasTriggeredTakeoffEvent && !PlayerInJump)
                landingParticle.Play();
            EndSuperJump();
        }
        if (PlayerInJump && landingDistance > WindAbove)
        {
            PlayerInJump = false;
            Run(WindInAir());
        }
        wasGroundedLastFrame = m_IsGrounded;
    }

    private void EndSuperJump()
    {
        hasTriggeredTakeoffEvent = PlayerInJump = SuperJumping = false;
        ShowJumpTrails(false);
    }

    private IEnumerator<Wait> WindInAir()
    {
        HighJumpWind.Volume = 1f;
        HighJumpWind.Play();
        yield return Wait.Seconds(0.5f);
        foreach (float progress in Timing.Over(1.5f))
        {
            HighJumpWind.Volume = 1f - progress;
            yield return Wait.NextFrame;
        }
        HighJumpWind.Stop();
    }

    private void ShowJumpTrails(bool shown)
    {
        foreach (var trail in JumpTrails)
            trail.Emitting = shown;
    }
}
