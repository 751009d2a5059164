/*
 * Exports the game's audio to a folder named sounds, without opening a scene. Library sounds are
 * named by shelf and sound, and each public speaker field of the voices says the same line, so
 * that the voices can be compared.
 */
namespace Ostrevo.Playtest;

/// <summary>A WAV file for each sound, and a line from each of the cast.</summary>
internal sealed class SoundsSheet : Sheet
{
    private const string Line = "Meet me at the harbour, and bring the car. Can you do that?";
    private const short BytesPerSample = 2;

    public override void Shoot(Studio studio)
    {
        string folder = Directory.CreateDirectory(Path.Combine(studio.Folder, "sounds")).FullName;
        foreach (var (shelf, sound) in SoundLibrary.List())
            Save(sound, Path.Combine(folder, $"{shelf}.{sound.Name}.wav"));
        // Passing null reads static fields only. Fields of other types, and empty ones, drop out.
        foreach (var speaker in typeof(Voices).GetFields().Select(field => field.GetValue(null)).OfType<Speaker>())
            Save(speaker.Say(Line), Path.Combine(folder, $"{nameof(Voices)}.{speaker.Name}.wav"));
    }

    private static void Save(Sound sound, string path)
    {
        int dataBytes = sound.Samples.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the first 8 of the 44 header bytes: 1,000 samples give 2,000 data
        // bytes, 2,036 here and a file of 2,044.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16); // The length of the format that follows.
        file.Write((short)1); // Plain samples.
        file.Write((short)1); // Mono.
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Samples run from -1 to 1, and the cast drops the fraction: 0.5 becomes 16383.
        foreach (float sample in sound.Samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
