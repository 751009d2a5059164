using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>Holds the frames to <see cref="Clock.TargetFrameRate"/>.</summary>
internal sealed class FramePacer
{
    private double due = Raylib.GetTime();
    private double last = Raylib.GetTime();

    /// <summary>Waits until a frame is due, and returns the seconds since the one before.</summary>
    public float AwaitFrame()
    {
        // Counting from when the last frame was due, not from when it began, keeps oversleeping from adding up.
        double now = Raylib.GetTime();
        due = Math.Max(now, due + (Clock.TargetFrameRate > 0 ? 1.0 / Clock.TargetFrameRate : 0.0));
        if (due > now)
            Raylib.WaitTime(due - now);

        double before = last;
        last = Raylib.GetTime();
        return (float)(last - before);
    }
}
