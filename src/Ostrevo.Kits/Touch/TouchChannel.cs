namespace Ostrevo.Kits;

/// <summary>The state behind one name, which several controls may share.</summary>
internal sealed class TouchChannel
{
    public float Value { get; set; }

    public List<Control> Holders { get; } = [];

    public Edge WentDown { get; private set; }

    public Edge CameUp { get; private set; }

    public void Follow(Control control)
    {
        if (control.IsHeld)
        {
            // A press in frozen time is not kept for the steps, or it would act when play resumes.
            if (Holders.Count == 0)
                WentDown = Clock.Scale > 0f ? Edge.Next : Edge.Next with { Step = null };
            Holders.Add(control);
        }
        else if (Holders.Remove(control) && Holders.Count == 0)
            CameUp = Edge.Next;
    }

    /// <summary>The one frame and the one physics step in which a change is seen.</summary>
    public readonly record struct Edge(long? Frame, long? Step)
    {
        /// <summary>The first frame and step of which no reader has had its turn yet.</summary>
        public static Edge Next => new(Clock.FrameCount + (Ui.IsReadingInput ? 0 : 1), Clock.StepCount + 1);

        public bool IsNow => Clock.InPhysicsStep ? Step == Clock.StepCount : Frame == Clock.FrameCount;
    }
}
