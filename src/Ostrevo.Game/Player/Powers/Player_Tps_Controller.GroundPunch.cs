/*
 * PunchGround begins the move: it restarts the countdown label, switches Immunity and the ombral
 * particles on together, and plays the clip. InsantiateParticle deals the blow to whatever Struck
 * yields around the right hand, and PunchParticlesOff ends the move, taking the immunity, the
 * particles and the super form away. The countdown is a routine of its own, which neither waits
 * for the clip nor holds it up.
 */
namespace Ostrevo.Game;

// The ground punch, which floors everyone around the player. Its clip calls the steps.
public sealed partial class Player_Tps_Controller
{
    private const int GroundPunchCountdown = 5;
    private const float GroundPunchReach = 5f;
    private const int GroundPunchDamage = 20;
    private const float GroundPunchImpulse = 10f;

    /// <summary>The level that teaches the ground punch, where it kills.</summary>
    private const int GroundPunchLevel = 6;

    public Label countdownText;
    public CustomPivotController PowerUp;
    public ParticleEmitter tornado;

    /// <summary>Marks how far the blow reaches, and hides itself.</summary>
    public Node PunchGRoundCollider;
    public Template GroundPunchPar;
    public Node GroundPunchPos;
    public Template hitground;

    private Routine? cooldownCoroutine;

    public void PunchGround()
    {
        StartCooldown(GroundPunchCountdown);
        Immunity = ombralparticels.Active = true;
        m_Animator.Play(AnimStates.GroundPunch);
    }

    /// <summary>The countdown only shows. Nothing refuses a press while it runs.</summary>
    public void StartCooldown(int seconds)
    {
        // Two countdowns would write to the one label in turn, and the first to finish would blank
        // it while the other still ran.
        cooldownCoroutine?.Stop();
        cooldownCoroutine = Run(CountDown(seconds));
    }

    public void punchGroundStart()
    {
        free_look_cam_script.SetTargetAngles(6f, 100f, 0f);
        free_look_cam_script.ApplyMissionRotation();
    }

    public void PowerUpView() => PowerUp.Node.Active = true;

    public void tornardoActie() => tornado.Play();

    public void tornadoDisable() => tornado.Stop();

    public void PunchICE()
    {
        PunchGRoundCollider.Active = ombralparticels.Active = true;
        After(1f, PunchICECool);
    }

    /// <summary>The blow.</summary>
    public void InsantiateParticle()
    {
        Approach(beyond: 1f);
        bool struck = false;
        foreach (var victim in Struck(Right_hand, GroundPunchReach, right_punch_hit_audio, remember: true))
        {
            struck = true;
            // The lift is added before Unit is taken, so the push has the full GroundPunchImpulse
            // whatever its angle.
            victim.Body.rb.AddForce((victim.Away + Vector3.Up * 0.5f).Unit * GroundPunchImpulse, ForceKind.Impulse);
            victim
                .Hurt(Level == GroundPunchLevel ? victim.Body.totalHealth : GroundPunchDamage)
                .Reel(AnimStates.BackForceKOWeak)
                .Alarm();
        }
        // Slow motion comes once for a blow, however many it floors. A miss still gets the
        // particles and the shake below.
        if (struck)
            SlowMotion();
        GroundPunchPar.Spawn(GroundPunchPos.Position, Quaternion.Identity);
        cameraEffects.CameraShake();
    }

    public void HitGroundParticleSpawn() => hitground.Spawn(Node.Position, Quaternion.Identity);

    public void CameraShakeAnimation() => cameraEffects.TriggerShake(0.15f, 0.7f);

    public void PunchParticlesOff()
    {
        Active_Super_Kestor = Immunity = ombralparticels.Active = false;
        tornadoDisable();
    }

    private void PunchICECool() => ombralparticels.Active = false;

    private IEnumerator<Wait> CountDown(int seconds)
    {
        countdownText.Node.Active = true;
        Touch_joystick_optimise.action_joystick_touch = false;
        // A count of 5 shows 5, 4, 3, 2 and 1 for a second each. Zero or less clears the label at
        // once.
        for (int left = seconds; left > 0; left--)
        {
            countdownText.Text = $"{left}";
            yield return Wait.Seconds(1f);
        }
        (countdownText.Text, countdownText.Node.Active) = ("", false);
    }
}
