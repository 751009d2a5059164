/*
 * Fly gives the body its speed in each step, while WatchTheGround measures the height, offers or
 * withdraws the dive button and lands a dive that has come close enough. MoveTowardsLand starts a
 * dive by setting HardLand, which both of them read. A landing runs from LandDive through the
 * player's fly_off to EndFlight and EndDive, which restores the time scale, the camera and the
 * effects.
 */
namespace Ostrevo.Game;

// Flying the jetpack towards the aim point, and the dive that ends a flight.
public sealed partial class ThirdPersonCharacter
{
    private const float CruiseSpeed = 10f;
    private const float FlightSprintSpeed = 36f;
    private const float DiveTimeScale = 1.2f;
    private const float DiveRigSpeed = 120f;
    private const float DeepestDrop = 500f;

    // Between these two heights the dive button stays as it is.
    private const float DiveOfferedAbove = 4f;
    /// <summary>
    /// At a height of 3 the button stays shown to one who sinks from 5, and hidden to one who
    /// climbs from 2.
    /// </summary>
    private const float DiveWithdrawnBelow = 2.1f;

    public bool LandCheck = true;
    public float landingSpeed;
    public float groundDistanceThreshold = 0.5f;
    public Node LandingBtn;

    public ParticleEmitter sprint;
    public ParticleEmitter tornado;
    public ParticleEmitter SprintDown;
    public ParticleEmitter landingParticle;
    public Trail Landtrail;

    private bool landingAllow;

    /// <summary>Whether a dive is under way.</summary>
    public bool HardLand { get; private set; }

    /// <summary>How far below the ground lies.</summary>
    public float landingDistance { get; private set; }

    public void AllowingLanding() => landingAllow = true;

    /// <summary>
    /// The button goes with the permission, because WatchTheGround would otherwise leave one
    /// already shown until the ground was near.
    /// </summary>
    public void NotAllowingLanding() => landingAllow = LandingBtn.Active = false;

    public void MoveTowardsLand()
    {
        if (!LandCheck || !Player_Tps_Controller.isflying)
            return;
        HardLand = Landtrail.Emitting = true;
        m_Animator.Set(AnimParameters.Fly, false);
        m_Animator.Set(AnimParameters.Dive, true);
        m_Animator.Play(AnimStates.Diving, fade: 0.15f);
        Player.free_look_cam_script.m_MoveSpeed = DiveRigSpeed;
        PlaySpeed.SetUnlessFrozen(DiveTimeScale);
        tornado.Play();
        SprintDown.Play();
    }

    /// <summary>Pulls out of a dive.</summary>
    public void NotMoveTowardsLand()
    {
        // This close to the ground, pulling out counts as landing. Higher up the flight goes on,
        // and fly_click sets the Fly parameter that the dive had cleared.
        if (landingDistance <= groundDistanceThreshold)
        {
            LandDive();
            return;
        }
        EndDive();
        Player.fly_click();
    }

    /// <summary>For the jetpack's switch, whatever the flight was doing.</summary>
    public void EndFlight()
    {
        EndDive();
        NotAllowingLanding();
        sprint.Stop();
    }

    /// <summary>One physics step in the air. The body is given a speed, so that walls and roofs stop it.</summary>
    private void Fly(Vector3 move)
    {
        bool sprinting = TouchInput.Held(TouchNames.Run) && !HardLand;
        (m_IsGrounded, m_GroundNormal) = (true, Vector3.Up);
        (m_TurnAmount, m_ForwardAmount) = (HeadingOf(move), move.Z);

        var course = (Player.crosshair.Position - Node.Position).Unit;
        if (move != Vector3.Zero || sprinting)
            Node.Rotation = Node.Rotation.Mix(Quaternion.FromYaw(course.Heading), 15f * Clock.Delta);
        // Without a sprint, a forward amount of 0 hovers, 0.5 gives a speed of 5 and a negative
        // one backs away from the aim point. A sprint ignores the amount.
        m_Rigidbody.Velocity = course * (sprinting ? FlightSprintSpeed : m_ForwardAmount * CruiseSpeed);
        // The fall is added to the course, so a dive can still be steered.
        if (HardLand)
            m_Rigidbody.Velocity += Vector3.Down * landingSpeed;

        ScaleCapsuleForCrouching(crouch: false);
        m_Animator.Speed = 1f;
        m_Animator.Set(AnimParameters.OnGround, true);
        m_Animator.Ease(AnimParameters.Forward, sprinting ? 1.5f : MathF.Max(move.Z, 0f), 2f * AnimationLag);
        Throttle(sprinting);
    }

    private void Throttle(bool open)
    {
        var engine = Player.fly_audio;
        if (open)
        {
            sprint.Play();
            engine.Volume = MathF.Min(engine.Volume + 0.6f * Clock.Delta, 1f);
            return;
        }
        sprint.Stop();
        // Volume sinks by 0.5 a second, so from 1 it takes 1.4 seconds to reach 0.3 and then drops
        // to 0.03. At 0.3 or less it is left alone.
        if (engine.Volume > 0.3f && (engine.Volume -= 0.5f * Clock.Delta) <= 0.3f)
            engine.Volume = 0.03f;
    }

    private void WatchTheGround()
    {
        // The ray starts 0.1 above the node, and that 0.1 is part of the distance. No hit counts
        // as DeepestDrop, so a bottomless drop still offers the dive.
        landingDistance = Physics.Ray(
            Node.Position + Vector3.Up * 0.1f,
            Vector3.Down,
            out var ground,
            DeepestDrop,
            ground_layer
        )
            ? ground.Distance
            : DeepestDrop;
        if (landingDistance > DiveOfferedAbove && landingAllow)
            LandingBtn.Active = true;
        else if (landingDistance <= DiveWithdrawnBelow)
            LandingBtn.Active = false;
        if (HardLand && landingDistance <= groundDistanceThreshold)
            LandDive();
    }

    private void LandDive()
    {
        // This clears HardLand by way of EndDive, so WatchTheGround does not land the same dive
        // again in the next step.
        Player.fly_off();
        m_Rigidbody.Velocity = Vector3.Zero;
        m_Animator.Play(AnimStates.DiveLanding);
        Player.cameraEffects.TriggerShake(0.5f, 0.5f);
        landingParticle.Play();
        HighJumpDrop.Play();
    }

    private void EndDive()
    {
        // EndFlight comes here after flights without a dive too, and those must leave the time
        // scale and the camera alone.
        if (!HardLand)
            return;
        HardLand = Landtrail.Emitting = false;
        m_Animator.Set(AnimParameters.Dive, false);
        tornado.Stop();
        SprintDown.Stop();
        PlaySpeed.SetUnlessFrozen(1f);
        Player.RestoreRigSpeed();
        Player.camera_instant_default();
    }
}
