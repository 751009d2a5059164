using System.Text;

namespace Ostrevo.Engine;

/// <summary>The kinds of value that a record can hold, by the code that its file gives them.</summary>
public enum RecordValue : byte
{
    Flag = 1,
    Number = 8,
}

/// <summary>
/// The fixed layout of a <c>.dat</c> file: one record of numbers and flags in .NET's binary object encoding. A flag is
/// passed as 0 or 1. Nothing in a file can change how it is read: it fits the layout or it is damaged.
/// </summary>
/// <param name="library">The name of the code library that written files give for the class.</param>
public sealed class RecordLayout(string library, string className, params (string Name, RecordValue Kind)[] members)
{
    private const byte LibraryRecord = 0x0C;
    private const byte ClassRecord = 0x05;
    private const byte EndRecord = 0x0B;
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int LibraryNameOffset = 22;

    public void Save(string name, params ReadOnlySpan<int> values) => SavedFiles.Write(FileOf(name), Encode(values));

    /// <summary>The members' values in order, or null when the file is missing or damaged.</summary>
    public int[]? Load(string name) => SavedFiles.TryRead(FileOf(name), Decode, out var values) ? values : null;

    private static string FileOf(string name) => $"{name}.dat";

    private byte[] Encode(ReadOnlySpan<int> values)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Heading(library));
        for (int i = 0; i < members.Length; i++)
        {
            if (members[i].Kind == RecordValue.Flag)
                writer.Write(values[i] != 0);
            else
                writer.Write(values[i]);
        }
        writer.Write(EndRecord);
        return stream.ToArray();
    }

    private int[] Decode(byte[] file)
    {
        // Another build of the game may have given the library another name.
        var heading = Heading(Encoding.UTF8.GetString(file, LibraryNameOffset + 1, file[LibraryNameOffset]));
        if (!file.AsSpan().StartsWith(heading))
            throw new InvalidDataException($"It is no {className} record.");

        using var reader = new BinaryReader(new MemoryStream(file[heading.Length..]));
        var values = Array.ConvertAll(members, member =>
            member.Kind == RecordValue.Flag ? Math.Sign(reader.ReadByte()) : reader.ReadInt32()
        );
        return reader.ReadBytes(2) is [EndRecord] ? values : throw new InvalidDataException("It ends wrongly.");
    }

    /// <summary>Everything before the values.</summary>
    private byte[] Heading(string libraryName)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);

        // The stream's header: the root, no further headers, version 1.0.
        writer.Write((byte)0);
        foreach (int number in (int[])[RootId, -1, 1, 0])
            writer.Write(number);

        writer.Write(LibraryRecord);
        writer.Write(LibraryId);
        writer.Write(libraryName);

        writer.Write(ClassRecord);
        writer.Write(RootId);
        writer.Write(className);
        writer.Write(members.Length);
        foreach (var member in members)
            writer.Write(member.Name);

        // A zero for each member says that it is a primitive.
        writer.Write(new byte[members.Length]);
        foreach (var member in members)
            writer.Write((byte)member.Kind);
        writer.Write(LibraryId);
        return stream.ToArray();
    }
}
