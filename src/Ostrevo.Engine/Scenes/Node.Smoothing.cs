namespace Ostrevo.Engine;

public sealed partial class Node
{
    // Further than this in one step is a teleport, not a movement.
    private const float LongestSmoothedStep = 5f;

    private bool movedInStep;
    private bool smoothed;
    private Pose beforeStep;
    private Pose afterStep;

    /// <summary>
    /// Where the node is drawn: like <see cref="Pose"/>, but what the last physics step moved is only part of the
    /// way there. Whatever follows a body from a per-frame hook should follow this.
    /// </summary>
    public Pose DrawnPose => TrySmooth(out var pose) ? pose : Pose;

    public Matrix4x4 DrawnMatrix => DrawnPose.ToMatrix(Scale);

    /// <summary>Draws the node where it is, not on its way there from the last physics step.</summary>
    public void SkipSmoothing() => smoothed = false;

    internal void FinishStep()
    {
        afterStep = local;
        if (Vector3.Distance(beforeStep.Position, afterStep.Position) > LongestSmoothedStep)
            SkipSmoothing();
    }

    internal void ForgetStep() => movedInStep = smoothed = false;

    private void NoteStep()
    {
        if (movedInStep)
            return;
        movedInStep = smoothed = true;
        beforeStep = afterStep = local;
        Smoothing.Note(this);
    }

    private bool TrySmooth(out Pose pose)
    {
        Pose parentPose = default;
        bool parentSmoothed = Parent is not null && Parent.TrySmooth(out parentPose);
        pose = local;
        if (smoothed)
        {
            // The step's lag is taken off the present pose, so that what a frame wrote since then still shows.
            var between = Pose.Lerp(beforeStep, afterStep, Clock.StepFraction);
            pose = new Pose(
                local.Position + between.Position - afterStep.Position,
                between.Rotation * afterStep.Rotation.Inverted * local.Rotation
            );
        }
        else if (!parentSmoothed)
            return false;

        if (Parent is not null)
            pose = Below(parentSmoothed ? parentPose : Parent.Pose, pose);
        return true;
    }
}
