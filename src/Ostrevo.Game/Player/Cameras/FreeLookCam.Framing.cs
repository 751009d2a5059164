/*
 * Runs each camera move as a coroutine that starts from the pose it finds and takes one step a
 * frame. The moves share the pivot, so where two overlap on the same value, the later write in a
 * frame is the one that shows. MissionRotation and FrameFight also keep the rig's angle fields in
 * step with what they turn, while the other moves touch the pivot alone.
 */
namespace Ostrevo.Game;

// The timed moves with which missions, fights and powers frame a scene. A new one does not stop an earlier one.
public sealed partial class FreeLookCam
{
    /// <summary>Whether this scene allows <see cref="ApplyMissionRotation"/>.</summary>
    public bool useMissionRotation;

    /// <summary>While set, a very slight swipe does not turn the rig.</summary>
    public bool isMissionRotationActive;
    public float rotationTransitionTime = 1.5f;
    public float missionPivotZPosition;
    public float zPositionResetTime = 2f;

    private Vector3 missionAngles;
    /// <summary>
    /// The rig's roll, kept between calls so that a new mission move starts from the roll already
    /// reached.
    /// </summary>
    private float TargetAngleZ;

    private float PivotZ
    {
        get => m_Pivot.LocalPosition.Z;
        // Replaces z alone and takes x and y as they are now, so a slide can run alongside a move
        // that tilts the pivot.
        set => m_Pivot.LocalPosition = m_Pivot.LocalPosition with { Z = value };
    }

    /// <summary>
    /// Only stores the goal. Nothing turns until ApplyMissionRotation, and a move already under way
    /// keeps the goal it was given.
    /// </summary>
    public void SetTargetAngles(float tilt, float yaw, float roll) => missionAngles = new Vector3(tilt, yaw, roll);

    public void ApplyMissionRotation()
    {
        if (useMissionRotation)
            Run(MissionRotation(missionAngles));
    }

    public void SetPivotZPositionTemporarily(float z, float changeTime, float resetTime) =>
        Run(VisitPivotZ(z, changeTime, resetTime));

    public void SetPivotZPositionFix(float z, float changeTime) => Run(SlidePivot(z, changeTime));

    public void SetPivotXRotationSmoothly(float tilt, float duration) => Run(TiltPivot(tilt, duration));

    /// <summary>Eases to a tilt and a distance. The first swipe cancels it.</summary>
    public void SetPivotXRotationAndZPosition(float tilt, float z, float duration) =>
        Run(FrameFight(tilt, z, duration));

    public void AssignPivotToTransform(Node preset, float duration) => Run(MovePivot(preset.LocalPose, duration));

    public void ResetPivotToDefault(float duration) => Run(MovePivot(Pose.Identity, duration));

    private IEnumerator<Wait> MissionRotation(Vector3 goal)
    {
        float originalZ = PivotZ;
        var start = new Vector3(m_TiltAngle, m_LookAngle, TargetAngleZ);
        foreach (float progress in Timing.Over(rotationTransitionTime))
        {
            var angles = start.Mix(goal, progress);
            (m_TiltAngle, m_LookAngle, TargetAngleZ) = (angles.X, angles.Y, angles.Z);
            // The tilt goes to the pivot, while yaw and roll go to the rig's own node.
            m_Pivot.LocalAngles = new Vector3(m_TiltAngle, 0f, 0f);
            Node.LocalAngles = angles with { X = 0f };
            PivotZ = Maths.Mix(originalZ, missionPivotZPosition, progress);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(zPositionResetTime);
        // The distance returns in one step, but the angles stay at the goal.
        PivotZ = originalZ;
    }

    private IEnumerator<Wait> VisitPivotZ(float z, float changeTime, float resetTime)
    {
        // Read before the slide begins, or the way back would have no place to return to.
        float home = PivotZ;
        yield return Wait.For(Run(SlidePivot(z, changeTime)));
        yield return Wait.Seconds(resetTime);
        // resetTime serves twice, as the stay and as the length of the way back. With 6 and 2
        // seconds the visit lasts about 6 + 2 + 2 = 10.
        Run(SlidePivot(home, resetTime));
    }

    private IEnumerator<Wait> SlidePivot(float z, float seconds)
    {
        float start = PivotZ;
        foreach (float progress in Timing.Over(seconds))
        {
            PivotZ = Maths.Mix(start, z, progress);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> TiltPivot(float tilt, float seconds)
    {
        float start = m_Pivot.LocalAngles.X;
        foreach (float progress in Timing.Over(seconds))
        {
            m_Pivot.LocalAngles = m_Pivot.LocalAngles with { X = Maths.Mix(start, tilt, progress) };
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> FrameFight(float tilt, float z, float seconds)
    {
        isCustomRotationActive = true;
        var (start, startZ) = (m_Pivot.LocalAngles, PivotZ);
        // Takes the tilt as a signed gap from 0, so that 350 degrees counts as -10.
        float startTilt = Maths.AngleGap(0f, start.X);
        foreach (float progress in Timing.Over(seconds))
        {
            // A swipe leaves tilt and distance where they have got to, and must clear the flag
            // here because the end is not reached.
            if (PlayerMovedCamera())
            {
                isCustomRotationActive = false;
                yield break;
            }
            // Fast at first, then slowing: halfway through, eased is 1 - 0.5³ = 0.875. From -10 to
            // 15 degrees, the tilt is then -10 + 25 * 0.875 = 11.875.
            float eased = 1f - MathF.Pow(1f - progress, 3f);
            m_TiltAngle = startTilt + Maths.AngleGap(startTilt, tilt) * eased;
            m_Pivot.LocalAngles = start with { X = m_TiltAngle };
            PivotZ = Maths.Mix(startZ, z, eased);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(0.1f);
        isCustomRotationActive = false;
    }

    private IEnumerator<Wait> MovePivot(Pose goal, float seconds)
    {
        var start = m_Pivot.LocalPose;
        foreach (float progress in Timing.Over(seconds))
        {
            m_Pivot.LocalPose = Pose.Lerp(start, goal, progress);
            yield return Wait.NextFrame;
        }
    }
}
