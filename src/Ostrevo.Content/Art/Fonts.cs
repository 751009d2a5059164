/*
 * Loads the typeface once from two embedded resources. The text fonts sit in an assembly that is
 * parsed as bytes and not loaded, and each weight is built from one of its files. Static fields
 * are set in written order, so both sources must stay above the weights, and Bold above the other
 * two.
 */
using System.Reflection.PortableExecutable;

namespace Ostrevo.Content;

/// <summary>The game's typeface in its weights. Each also shows the <see cref="Icons"/>.</summary>
public static class Fonts
{
    private static readonly Font IconFont = new(Embedded("icon-font"));
    private static readonly Dictionary<string, byte[]> Files = Unpack(Embedded("text-fonts"));

    public static readonly Font Bold = Weight("Bold");
    public static readonly Font SemiBold = Weight("SemiBold");
    public static readonly Font Regular = Weight("Regular");

    /// <summary>
    /// Bold is still unset while it is being made itself, so only the later weights receive it.
    /// </summary>
    private static Font Weight(string name) =>
        new(Files[$"/Assets/Inter-{name}.ttf"]) { Bold = Bold, Icons = IconFont };

    private static byte[] Embedded(string name)
    {
        using var reader = new BinaryReader(typeof(Fonts).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }

    /// <summary>The font package is an assembly whose one resource is an archive: an index, then the files.</summary>
    private static Dictionary<string, byte[]> Unpack(byte[] assembly)
    {
        using var reader = new BinaryReader(new MemoryStream(assembly));
        var headers = new PEHeaders(reader.BaseStream);
        headers.TryGetDirectoryOffset(headers.CorHeader!.ResourcesDirectory, out int resource);
        // A resource's data follows its four-byte length.
        reader.BaseStream.Position = resource + sizeof(int);
        // The stored offset counts from just after itself: with the resource at 1000, a stored 200
        // gives 200 + 1008 = 1208.
        int files = reader.ReadInt32() + (int)reader.BaseStream.Position;
        reader.ReadInt32(); // The archive's version.
        Dictionary<string, byte[]> unpacked = [];
        // Each entry is read strictly as name, offset, length.
        for (int left = reader.ReadInt32(); left > 0; left--)
            unpacked[reader.ReadString()] = assembly.AsSpan(files + reader.ReadInt32(), reader.ReadInt32()).ToArray();
        return unpacked;
    }
}
