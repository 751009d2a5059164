/*
 * Turns the run and flash buttons into a sprint, a slow-motion run or walking. ReadRunButtons,
 * called from the late frame while the player is not driving, picks KeepSprinting, KeepFlashing or
 * KeepWalking, or shows the safe zone notice. Both runs set camer_zoom_back_optimized, and the
 * next walking frame sees it and calls EndRun, which undoes what they changed. RestoreTimeScale is
 * the gradual way back to normal time.
 */
namespace Ostrevo.Game;

// The sprint, and the "Flash" run, in which the world slows down around the player.
public sealed partial class Player_Tps_Controller
{
    private const float RunStamina = 0.05f;
    private const float OrdinaryPace = 1.25f;
    private const float FlashTimeScale = 0.25f;
    private const float FlashRigSpeed = 50f;
    private const float FlashShoveReach = 1.5f;
    private const float TimeRestoreSeconds = 2f;

    /// <summary>The level of the money run, where time resumes at once.</summary>
    private const int MoneyRunLevel = 5;

    public Node Sprint;
    public Node SprintParticle;
    public Node? RunAnimation;
    public Node? SprintMission;
    public SoundSource flash_run_sound;
    public Sound right_kick_hit_audio;

    private readonly List<Collider> hit_front_hurt_boxes = [];
    private Routine? timeScaleCoroutine;
    private bool SprintActivity;

    /// <summary>Whether a run has left something to undo. At first it is the pace that has to be set.</summary>
    private bool camer_zoom_back_optimized = true;

    /// <summary>
    /// A frame of 0.02 seconds gives 0.016. The clamp keeps a very long frame from overshooting the
    /// zoom.
    /// </summary>
    private static float ZoomFraction => Maths.Clamp01(Clock.Delta * 0.8f);

    /// <summary>Lets time speed up from its present scale to 1 over some real time.</summary>
    public void RestoreTimeScale(float duration)
    {
        // Two routines running together would both set the play speed, each from its own start.
        timeScaleCoroutine?.Stop();
        timeScaleCoroutine = Run(SpeedTimeUp(duration));
    }

    private static IEnumerator<Wait> SpeedTimeUp(float duration)
    {
        float start = Clock.Scale;
        // Progress is counted in real time, because the clock being sped up would stretch the
        // duration.
        foreach (float progress in Timing.OverReal(duration))
        {
            PlaySpeed.SetUnlessFrozen(Maths.Mix(start, 1f, progress));
            yield return Wait.NextFrame;
        }
    }

    // Each test of the stamina spends some, so a refused sprint pays twice.
    private void ReadRunButtons()
    {
        bool run = TouchInput.Held(TouchNames.Run);
        if (run && Spend(RunStamina) && !PlayerInSafeZone && !shoot_pressed)
            KeepSprinting();
        else if (run && Spend(RunStamina) && PlayerInSafeZone && !SprintActivity)
        {
            // SprintActivity keeps the notice to one showing for as long as the button is held;
            // KeepWalking clears it once the button is up.
            Hub.ActivityUnavailable();
            SprintActivity = true;
        }
        else if (TouchInput.Held(TouchNames.Flash) && Spend(RunStamina))
            KeepFlashing();
        else
            KeepWalking(runHeld: run);
    }

    private void KeepSprinting()
    {
        m_Animator.Set(AnimParameters.Dash, true);
        camer_zoom_back_optimized = run_player = true;
        PutRunGuideAway();
        SprintMission?.Active = false;
        if (main_cam.FieldOfView <= zoom)
            ZoomTowards(zoom, ZoomFraction);
        Sprint.Active = SprintParticle.Active = true;
        if (RunMission)
            camera_Run();
        free_look_cam_script.DontRatateCam();
        // With a ZoomFraction of 0.016 this gives 1.984, or 1.492 while drinking. A fraction of 1
        // brings both down to 1.
        tp_character.m_MoveSpeedMultiplier = Drink ? 1.5f - 0.5f * ZoomFraction : 2f - ZoomFraction;

        if (!PlaySpeed.WaitsForInput || PlaySpeed.IsFrozenByPanel)
            return;
        if (Preferences.GetInt(PreferenceKeys.MissionN) == MoneyRunLevel)
            PlaySpeed.Set(1f);
        else
            RestoreTimeScale(TimeRestoreSeconds);
    }

    private void KeepFlashing()
    {
        camer_zoom_back_optimized = run_player = true;
        flash_run_sound.Enabled = true;
        (tp_character.m_MoveSpeedMultiplier, tp_character.m_AnimSpeedMultiplier) = (2f, 5f);
        free_look_cam_script.m_MoveSpeed = FlashRigSpeed;
        flash_affect();
    }

    private void KeepWalking(bool runHeld)
    {
        m_Animator.Set(AnimParameters.Dash, false);
        if (camer_zoom_back_optimized)
            EndRun();
        if (main_cam.FieldOfView >= default_zoom_cam)
            ZoomTowards(default_zoom_cam, ZoomFraction);
        SprintActivity &= runHeld;
    }

    /// <summary>
    /// Undoes either kind of run without asking which it was. Clearing the flag first thing means
    /// this happens once per run, so later walking frames do not override a pace or time scale set
    /// elsewhere.
    /// </summary>
    private void EndRun()
    {
        camer_zoom_back_optimized = run_player = false;
        PlaySpeed.SetUnlessFrozen(1f);
        tp_character.m_MoveSpeedMultiplier = tp_character.m_AnimSpeedMultiplier = OrdinaryPace;
        RunAnimation?.Active = false;
        Sprint.Active = SprintParticle.Active = false;
        cameraEffects.wobbleActive = false;
        flash_run_sound.Enabled = false;
        RestoreRigSpeed();
        free_look_cam_script.RatateCam();
    }

    private void flash_affect()
    {
        PlaySpeed.SetUnlessFrozen(FlashTimeScale);
        Physics.OverlapSphere(m_Animator[Bone.Spine].Position, FlashShoveReach, into: hit_front_hurt_boxes);
        if (hit_front_hurt_boxes.Find(static near => near.Tag is Tags.Car or Tags.Prop) is not { } obstacle)
            return;

        bool isProp = obstacle.Tag == Tags.Prop;
        // A prop is detached first, so that the search from its root below finds its own body and
        // not that of whatever it hung on. A kinematic body would ignore the impulse.
        if (isProp)
        {
            obstacle.Node.SetParent(null);
            obstacle.Body?.IsKinematic = false;
        }
        if (obstacle.Node.Root.Find<Body>() is not { } body)
            return;
        // On level ground a car gets an impulse of 50 away from the player and 10 upwards, a prop
        // 0.5 and 0.1.
        var direction = (obstacle.Node.Position - Node.Position).Unit + Vector3.Up * 0.2f;
        body.AddForce(direction * (isProp ? 0.5f : 50f), ForceKind.Impulse);
        audio_source.PlayOnce(right_kick_hit_audio);
    }
}
