using System.Collections.Concurrent;

namespace Ostrevo.Engine;

/// <summary>Adds all voices into one stereo stream. The device calls it from its own thread, whatever the frame rate.</summary>
public sealed class Mixer
{
    // Every change of volume is spread over one block, about 6 ms, so that none is heard as a click.
    private const int BlockFrames = 256;
    private const float Ceiling = 0.9f;

    // Per frame of the stream: the limiter lets go in about a fifth of a second.
    private const float Recovery = 5f / Sound.SampleRate;

    private readonly ConcurrentQueue<Voice> joining = new();
    private readonly List<Voice> voices = [];
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private int handedOut = BlockFrames;
    private float limit = 1f;
    private float level = 1f;
    private volatile bool halted;

    /// <summary>While set the stream is silent and every voice keeps its place.</summary>
    public bool Halted
    {
        get => halted;
        set => halted = value;
    }

    /// <summary>Writes the next frames of the stream: x is the left ear and y the right.</summary>
    public void Fill(Span<Vector2> stream)
    {
        foreach (ref var frame in stream)
        {
            if (handedOut == BlockFrames)
                MixBlock();
            frame = block[handedOut++];
        }
    }

    internal void Add(Voice voice)
    {
        voice.Sound.Hurry();
        joining.Enqueue(voice);
    }

    private void MixBlock()
    {
        handedOut = 0;
        Array.Clear(block);
        float goal = halted ? 0f : 1f;
        if (goal == 0f && level == 0f)
            return;

        while (joining.TryDequeue(out var voice))
            voices.Add(voice);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(block))
                voices.RemoveAt(i);
        }
        foreach (ref var frame in block.AsSpan())
        {
            level = Maths.Approach(level, goal, 1f / BlockFrames);
            frame = Limited(frame * level);
        }
    }

    /// <summary>Turns everything down at once for a peak that would clip, and back up slowly.</summary>
    private Vector2 Limited(Vector2 frame)
    {
        limit += (1f - limit) * Recovery;
        float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        if (peak * limit > Ceiling)
            limit = Ceiling / peak;
        return frame * limit;
    }
}
