using System.Collections.Concurrent;

namespace Ostrevo.Engine;

/// <summary>
/// A mono clip. Its length is known at once; its samples are made off the main thread, and only if there is a
/// device to play them on or somebody asks for them.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private static readonly Lazy<BlockingCollection<Sound>> Backlog = new(StartWorker);

    private readonly Lazy<float[]> samples;

    /// <param name="render">Fills a silent buffer of the clip's length. It may run on any thread.</param>
    public Sound(string name, float seconds, Action<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds) = (name, seconds);
        samples = new(() =>
        {
            var buffer = new float[(int)Math.Round((double)seconds * SampleRate)];
            render(buffer);
            return buffer;
        });
        if (Audio.Output is not null)
            Backlog.Value.Add(this);
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Whether its end is made to run into its start.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>From -1 to 1. Asking makes them, on the caller's thread, if they are not ready.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    public override string ToString() => Name;

    /// <summary>Has the samples made now, ahead of the backlog, without waiting for them.</summary>
    internal void Hurry()
    {
        if (!IsReady)
            ThreadPool.QueueUserWorkItem(static sound => sound.Make(), this, preferLocal: false);
    }

    private static BlockingCollection<Sound> StartWorker()
    {
        var waiting = new BlockingCollection<Sound>();
        new Thread(Work) { IsBackground = true, Name = "Sounds" }.Start();
        return waiting;

        void Work()
        {
            foreach (var sound in waiting.GetConsumingEnumerable())
                sound.Make();
        }
    }

    private void Make()
    {
        try
        {
            _ = samples.Value;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"the sound {Name}");
        }
    }
}
