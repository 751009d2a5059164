/*
 * Moves two nodes between fixed spots: playerTransform, which glides to named presets, returns to
 * rest or celebrates, and PlayerCharging, which is tweened to its stand or to the final spot. A
 * focus call starts two routines at once, a Glide to the preset and a delayed return. The lock set
 * when a preset is applied is lifted by the return, so a preset applied by itself leaves it on.
 */
namespace Ostrevo.Game;

// The robot's poses and moves. The stage is measured in the units of the interface, so a robot stands hundreds tall.
public sealed partial class RobotConfiguration
{
    /// <summary>A glide to a preset is given only while the balance reaches this much. Nothing is charged.</summary>
    public const int PresetPrice = 200;

    private const float GlideSeconds = 0.3f;
    private const float ReturnSeconds = 0.5f;
    private const float HeadReturnSeconds = 1f;
    private const float SpinSeconds = 1f;
    private const float RestYaw = 190.6f;
    private const float RestScale = 266.6667f;
    private const float FinalYaw = 200f;
    private const float FinalScale = 400f;
    private const float StandYaw = 150f;
    private const float StandScale = 600f;
    private const float StandSeconds = 1f;
    private const float FinalMoveSeconds = 3f;
    private const float FinalTurnSeconds = 1.5f;
    private const float FinalTurnDelay = 1f;

    private static readonly Vector3 RestPosition = new(-119.3f, -254.56f, -300f);
    private static readonly Vector3 FinalSpot = new(900f, -444f, -285f);
    private static readonly Vector3 StandSpot = new(440f, -897.1f, -285f);

    /// <summary>The charging robot's animation, which the battery's stand switches on.</summary>
    public Puppeteer? chargingAnimator;

    private static Quaternion RestRotation => Quaternion.FromYaw(RestYaw);

    /// <summary>
    /// A balance below the price ends the call before the lock and the glide. A name without a
    /// preset is found out later, in Glide, when the lock is already on.
    /// </summary>
    public void ApplyPresset(string Name)
    {
        if (!Wallet.CanAfford(PresetPrice))
            return;
        LockBodyParts(true);
        Run(Glide(Name, GlideSeconds));
    }

    public void ResePlayerTransformWithDelay(float Delay) => FocusThenReturn("FullBodyFocus", Delay);

    public void ResePlayerTransformLeftLeg(float Delay) => FocusThenReturn("LeftLeg", Delay);

    public void ResePlayerTransformRightLeg(float Delay) => FocusThenReturn("RightLeg", Delay);

    public void ResePlayerTransformLeftArm(float Delay) => FocusThenReturn("LeftArm", Delay);

    public void ForHeadReset(float Delay)
    {
        LockBodyParts(true);
        Run(SmoothReturn(Delay, HeadReturnSeconds));
    }

    /// <summary>
    /// The return is started even when the balance is too low for the glide.
    /// </summary>
    public void DelayedResetToDefault(float delayBeforeReset)
    {
        ApplyPresset("FullBodyFocus");
        Run(TweenedReturn(delayBeforeReset, ReturnSeconds));
    }

    public void CelebrateDelay() => Run(Celebrate());

    public void MovetoNewPosition()
    {
        // Stops every tween, not just those of this node, so that no older one competes for the
        // position.
        Tweens.StopAll();
        var node = PlayerCharging;
        new Sequence(node)
            .Then(node.TweenLocalPosition(FinalSpot, FinalMoveSeconds).Eased(Ease.QuadOut))
            .Join(
                node.TweenAngles(new Vector3(0f, FinalYaw, 0f), FinalTurnSeconds)
                    .Eased(Ease.BackOut)
                    .Delayed(FinalTurnDelay)
            )
            .OnComplete(() => node.Pose = new Pose(FinalSpot, Quaternion.FromYaw(FinalYaw)));
    }

    public void TestMovement()
    {
        Tweens.StopAll();
        PlayerCharging
            .TweenLocalPosition(FinalSpot, FinalMoveSeconds)
            .OnStep(() => Log.Info($"Current pos: {PlayerCharging.Position}"))
            .OnComplete(() => Log.Info("Reached target"));
    }

    /// <summary>Shows the battery and brings the charging robot up close beside it.</summary>
    public void ActiveBaterryPanel()
    {
        BatteryPanel.Active = true;
        Tweens.StopAll();
        chargingAnimator?.Enabled = true;
        var node = PlayerCharging;
        // The robot jumps to the stand and then turns and grows there for a second. The tweens
        // have to be stopped before this, or an older one could pull it away again.
        node.LocalPosition = StandSpot;
        var stand = Quaternion.FromYaw(StandYaw);
        node.TweenRotation(stand, StandSeconds).OnComplete(() => node.Rotation = stand);
        node.TweenScale(StandScale, StandSeconds);
    }

    private void FocusThenReturn(string preset, float delay)
    {
        // Locks here as well, because ApplyPresset returns before its own lock when the balance is
        // too low, while the return below runs in either case. The delay counts from this call,
        // not from the end of the glide: 2 s leaves about 1.7 s at the preset.
        LockBodyParts(true);
        ApplyPresset(preset);
        Run(SmoothReturn(delay, ReturnSeconds));
    }

    private IEnumerator<Wait> Glide(string name, float seconds)
    {
        // Of several presets with the same name, the last one wins.
        if (Array.FindLast(presets, preset => preset.name == name) is not { } goal)
            yield break;
        var node = playerTransform;
        // The start is read once and each step is taken from it, so the glide is even and reaches
        // the goal at t = 1.
        var (position, rotation, scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        var turned = Quaternion.FromAngles(goal.rotation);
        for (float elapsed = 0f; elapsed < seconds; )
        {
            yield return Wait.NextFrame;
            elapsed += Clock.Delta;
            float t = Maths.Clamp01(elapsed / seconds);
            node.LocalPosition = position + (goal.position - position) * t;
            node.LocalScale = scale + (goal.scale - scale) * t;
            node.LocalRotation = Quaternion.Lerp(rotation, turned, t);
        }
    }

    private IEnumerator<Wait> SmoothReturn(float delay, float seconds)
    {
        yield return Wait.Seconds(delay);
        var node = playerTransform;
        for (float elapsed = 0f; elapsed < seconds; )
        {
            elapsed += Clock.Delta;
            float t = Maths.Clamp01(elapsed / seconds);
            // Each step starts from the present position, not from a fixed start, so the steps
            // compound and the robot comes in faster than t suggests. With four steps the distance
            // left is 0.75, 0.375, 0.09 and 0.
            node.LocalPosition = Vector3.Lerp(node.LocalPosition, RestPosition, t);
            node.LocalScale = Vector3.Lerp(node.LocalScale, new Vector3(RestScale), t);
            node.LocalRotation = Quaternion.Slerp(node.LocalRotation, RestRotation, t);
            // Parts are unlocked from the first step of the return, whereas TweenedReturn waits
            // until the end.
            LockBodyParts(false);
            if (elapsed < seconds)
                yield return Wait.NextFrame;
        }
        SetRestPose();
    }

    private IEnumerator<Wait> TweenedReturn(float delay, float seconds)
    {
        yield return Wait.Seconds(delay);
        var node = playerTransform;
        node.StopTweens();
        // One count for each tween below; the last to finish sets the exact pose and unlocks. A
        // further tween calling Finished needs a higher count.
        int running = 3;
        void Finished()
        {
            if (--running > 0)
                return;
            SetRestPose();
            LockBodyParts(false);
        }
        node.TweenLocalPosition(RestPosition, seconds).Eased(Ease.QuadOut).OnComplete(Finished);
        node.TweenLocalRotation(RestRotation, seconds).Eased(Ease.CubicOut).OnComplete(Finished);
        node.TweenScale(RestScale, seconds).Eased(Ease.BackOut).OnComplete(Finished);
    }

    private IEnumerator<Wait> Celebrate()
    {
        var node = playerTransform;
        node.StopTweens();
        var (position, rotation, scale) = (node.Position, node.Rotation, node.LocalScale);
        var final = Quaternion.FromYaw(FinalYaw);
        for (float elapsed = 0f; elapsed < SpinSeconds; elapsed += Clock.Delta)
        {
            float t = Maths.Clamp01(elapsed / SpinSeconds);
            // Smooths the start and the end of the move: 0.25 becomes about 0.16, while 0.5 stays
            // 0.5.
            t = t * t * (3f - 2f * t);
            node.Position = Vector3.Lerp(position, FinalSpot, t);
            node.LocalScale = Vector3.Lerp(scale, new Vector3(FinalScale), t);
            node.Rotation = Quaternion.Slerp(rotation, final, t);
            yield return Wait.NextFrame;
        }
        // The loop ends before it draws t = 1, so the final pose and scale are set here.
        node.Pose = new Pose(FinalSpot, final);
        node.LocalScale = new Vector3(FinalScale);
    }

    private void SetRestPose()
    {
        playerTransform.LocalPose = new Pose(RestPosition, RestRotation);
        playerTransform.LocalScale = new Vector3(RestScale);
    }
}
