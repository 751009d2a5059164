namespace Ostrevo.Playtest;

/// <summary>Notices, after each frame, the sounds, animation states and effects that had never been used before.</summary>
internal sealed class FirstUseWatch
{
    /// <summary>Marks a sound whose samples were not made yet when it was first played, so that it began late.</summary>
    public const string Unready = " (not ready)";

    private const int Layers = 4;

    private readonly HashSet<string> seen = [];
    private readonly List<Puppeteer> puppeteers = [];
    private readonly List<ParticleEmitter> emitters = [];
    private int loads = Scenes.LoadCount;

    /// <summary>What was used for the first time in the frame just ended.</summary>
    public List<string> Firsts()
    {
        var firsts = new List<string>();
        void Notice(string thing)
        {
            if (seen.Add(thing))
                firsts.Add(thing);
        }

        foreach (var sound in Audio.Sounding)
        {
            if (!seen.Contains($"sound {sound.Name}"))
                firsts.Add($"sound {sound.Name}{(Audio.Output is null || sound.IsReady ? "" : Unready)}");
            seen.Add($"sound {sound.Name}");
        }
        foreach (var puppeteer in Scenes.FindAll(into: puppeteers))
        {
            for (int layer = 0; layer < Layers; layer++)
            {
                if (puppeteer.State(layer) is { Length: > 0 } state)
                    Notice($"clip {puppeteer.Machine.Name}/{state}");
            }
        }
        foreach (var emitter in Scenes.FindAll(into: emitters))
        {
            if (emitter.IsEmitting)
                Notice($"effect {emitter.Node.Name}");
        }
        return firsts;
    }

    /// <summary>Whether a scene was loaded in the frame just ended: its build is the loading screen's, not play's.</summary>
    public bool Loaded()
    {
        bool loaded = Scenes.LoadCount != loads;
        loads = Scenes.LoadCount;
        return loaded;
    }
}
