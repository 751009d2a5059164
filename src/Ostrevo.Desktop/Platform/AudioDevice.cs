using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Ostrevo.Engine.Sound;

namespace Ostrevo.Desktop;

/// <summary>
/// Feeds the mixer's stream to the sound card. The card asks for it from a thread of its own, so a slow frame leaves
/// no gap. Without a card the game runs silent.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    // Long enough for the card to play the halted mixer's fade, so that closing does not pop.
    private static readonly TimeSpan FadeOut = TimeSpan.FromMilliseconds(60);

    private readonly AudioStream? stream;

    public AudioDevice()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        Audio.Output = new Mixer();
        stream = Raylib.LoadAudioStream(Sound.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;
        Audio.Output?.Halted = true;
        Thread.Sleep(FadeOut);
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
        Audio.Output = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* frames, uint count) => Audio.Output?.Fill(new Span<Vector2>(frames, (int)count));
}
