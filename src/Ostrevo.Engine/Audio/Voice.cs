namespace Ostrevo.Engine;

/// <summary>A sound inside the mixer. The game's thread steers it and the device's thread reads it out.</summary>
internal sealed class Voice(Sound sound, float startSeconds)
{
    private readonly Lock gate = new();
    private Controls wanted;
    private Controls heard;
    private double position = (double)startSeconds * Sound.SampleRate;
    private bool begun;

    public Sound Sound => sound;

    public void Steer(Vector2 gains, float pitch, bool loops)
    {
        lock (gate)
            wanted = new Controls(gains, pitch, loops, IsReleased: false);
    }

    /// <summary>Fades out within one block.</summary>
    public void Stop()
    {
        lock (gate)
            wanted = wanted with { Gains = Vector2.Zero, IsReleased = true };
    }

    /// <summary>Nobody steers it any more: it plays to its end.</summary>
    public void Release()
    {
        lock (gate)
            wanted = wanted with { Loops = false, IsReleased = true };
    }

    /// <summary>Adds the next stretch to a block, and says whether there is more to come.</summary>
    public bool MixInto(Span<Vector2> block)
    {
        Controls goal;
        lock (gate)
            goal = wanted;
        if (!sound.IsReady)
            return !goal.IsReleased;

        // A clip's own attack is kept sharp; one that is joined half-way, or loops, is faded in.
        if (!begun)
            heard = position == 0 && !goal.Loops ? goal : goal with { Gains = Vector2.Zero };
        begun = true;

        bool silent = goal.Gains == Vector2.Zero;
        bool more = silent && heard.Gains == Vector2.Zero ? Skip(block.Length, goal) : Read(block, goal);
        heard = goal;
        return more && !(silent && goal.IsReleased);
    }

    private bool Skip(int frames, Controls goal)
    {
        position += frames * (double)goal.Pitch;
        return StaysInside(sound.Samples.Length, goal.Loops);
    }

    private bool Read(Span<Vector2> block, Controls goal)
    {
        var samples = sound.Samples;
        for (int i = 0; i < block.Length; i++)
        {
            if (!StaysInside(samples.Length, goal.Loops))
                return false;
            int index = Math.Min((int)position, samples.Length - 1);
            float next = index + 1 < samples.Length ? samples[index + 1] : samples[goal.Loops ? 0 : index];
            float way = (i + 1f) / block.Length;
            float sample = float.Lerp(samples[index], next, (float)(position - index));
            block[i] += Vector2.Lerp(heard.Gains, goal.Gains, way) * sample;
            position += float.Lerp(heard.Pitch, goal.Pitch, way);
        }
        return true;
    }

    private bool StaysInside(int length, bool loops)
    {
        if (position >= 0 && position <= length)
            return true;
        if (loops)
            position -= Math.Floor(position / length) * length;
        return loops;
    }

    private readonly record struct Controls(Vector2 Gains, float Pitch, bool Loops, bool IsReleased);
}
