using System.Security.Cryptography;

namespace Ostrevo.Playtest;

internal static class Fingerprint
{
    /// <summary>A digest of the clock and of where every active node stands, to the bit. Equal runs have equal ones.</summary>
    public static string OfWorld()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Clock.FrameCount);
        writer.Write(Clock.StepCount);
        foreach (var node in Scenes.ActiveNodes())
        {
            var (position, rotation) = node.Pose;
            writer.Write($"{node.Name} {position} {rotation}");
        }
        return Convert.ToHexStringLower(SHA256.HashData(bytes.ToArray()))[..12];
    }
}
