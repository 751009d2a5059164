/*
 * Flight is driven by flags that OnFrame reads. ToggleFlyFromUI starts TakeOff from the ground, or
 * trades IsFlying for IsFallingFromFly in the air. FlyMovement replaces the ground code only while
 * IsFlying is set, so gravity and walking still run during take-off and the fall. LandingCheck
 * then runs each frame until the ground is near enough to clear the flags.
 */
using static Ostrevo.Game.AnimParameters;

namespace Ostrevo.Game;

// The take-off, flight and the fall that ends it.
public sealed partial class ThirdPersonController
{
    private const float LiftSeconds = 0.8f;
    private const float LandingProbe = 100f;

    /// <summary>The fly button: takes off from the ground, or stops flying and falls.</summary>
    public void ToggleFlyFromUI()
    {
        if (IsFlying && !IsTakingOff && !IsLanding)
        {
            IsFlying = false;
            IsFallingFromFly = true;
            SetAnimation(Fly, false);
            SetAnimation(FreeFall, true);
        }
        else if (!IsFlying && !IsTakingOff && Grounded)
            Run(TakeOff());
    }

    private IEnumerator<Wait> TakeOff()
    {
        IsFlying = false;
        // Set before the first wait, so a second press during the delay and the lift does nothing.
        IsTakingOff = true;
        SetAnimation(Fly, true);
        flyUpButton?.Active = true;
        flyDownButton?.Active = true;
        DisableMovementKeys(true);
        yield return Wait.Seconds(TakeoffDelay);

        // Read after the delay, since the ground code can still move him while he waits.
        var start = Node.Position;
        var target = start + Vector3.Up * TakeoffHeight;
        for (float elapsed = 0f; elapsed < LiftSeconds; elapsed += Clock.Delta)
        {
            Node.Position = start + (target - start) * Maths.Smooth(elapsed / LiftSeconds);
            yield return Wait.NextFrame;
        }
        IsFlying = true;
        IsTakingOff = false;
        FlySound?.Play();
    }

    private void FlyMovement()
    {
        var stick = new Vector3(input.move.X, 0f, input.move.Y);
        var dir = Quaternion.FromYaw(CameraYaw) * stick;
        // Only the stick's direction counts: half a push flies at full FlySpeed. A stick at rest
        // must not be normalised, as that divides by zero.
        dir = dir.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(dir);
        var motion = dir * (FlySpeed * Clock.Delta);

        if (flyUpHeld || TouchInput.Held(TouchNames.FlyUp))
            motion += Vector3.Up * (FlyUpDownSpeed * Clock.Delta);
        else if (flyDownHeld || TouchInput.Held(TouchNames.FlyDown))
            motion -= Vector3.Up * (FlyUpDownSpeed * Clock.Delta);
        controller.Move(motion);

        if (dir.Length() > 0.1f)
            TurnTowards(Maths.Degrees(MathF.Atan2(dir.X, dir.Z)));
        SetAnimation(Speed, dir.Length());
        SetAnimation(MotionSpeed, dir.Length());
    }

    private void LandingCheck()
    {
        // No ground within the probe counts as infinitely far, so the fall goes on.
        float distance = Physics.Ray(Node.Position, Vector3.Down, out var hit, LandingProbe, GroundLayers)
            ? hit.Distance
            : float.PositiveInfinity;
        flyUpButton?.Active = false;
        flyDownButton?.Active = false;
        if (distance > LandMinDistance)
            return;
        IsLanding = IsFallingFromFly = IsFlying = false;
        FlySound?.Stop();
        SetAnimation(Fly, false);
        SetAnimation(FreeFall, false);
    }
}
