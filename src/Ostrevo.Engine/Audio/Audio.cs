namespace Ostrevo.Engine;

/// <summary>Everything that is playing, and the way to play a sound that needs no source.</summary>
public static class Audio
{
    private static readonly List<Playback> Playing = [];

    // A crowd's footsteps and blows start several one-shots a second, each over within a few: they are used again.
    private static readonly Stack<Playback> Spare = [];

    /// <summary>Set by whoever has a device to feed. Without it no sample is made or mixed.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>The sounds under way, oldest first.</summary>
    public static IEnumerable<Sound> Sounding => Playing.Where(each => !each.IsOver).Select(each => each.Sound);

    /// <summary>Plays a sound once, in both ears alike. It ends with the scene at the latest.</summary>
    public static void Play(Sound sound, float volume = 1f) => Start(sound, source: null, isOneShot: true, volume);

    /// <summary>Plays a sound once at a place in the world. It ends with the scene at the latest.</summary>
    public static void PlayAt(Sound sound, Vector3 place, float volume = 1f) =>
        Start(sound, source: null, isOneShot: true, volume, place);

    internal static Playback Start(
        Sound sound,
        SoundSource? source,
        bool isOneShot,
        float volume = 1f,
        Vector3? place = null
    )
    {
        var playback = (Spare.TryPop(out var spare) ? spare : new Playback()).Begin(
            sound,
            source,
            isOneShot,
            volume,
            place
        );
        source?.Sounding += 1;
        Playing.Add(playback);
        return playback;
    }

    internal static void StopAllOf(SoundSource source)
    {
        foreach (var playback in Playing)
        {
            if (playback.Source == source)
                playback.Stop();
        }
    }

    internal static void Reset()
    {
        foreach (var playback in Playing)
            playback.Stop();
        Playing.Clear();
        Spare.Clear();
        Listener.Reset();
    }

    internal static void Advance()
    {
        Output?.Halted = Cover.IsUp;
        if (Cover.IsUp)
            return;
        foreach (var playback in Playing)
        {
            playback.Advance(Clock.RealDelta);
            if (playback.IsOver && playback.IsOneShot)
                Spare.Push(playback);
        }
        Playing.RemoveAll(static playback => playback.IsOver);
    }
}
