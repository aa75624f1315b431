using System.Buffers.Binary;
using System.Text;

namespace Vornik.Engine.Ui;

/// <summary>A place in a TrueType file, from which big-endian fields are read by their offset.</summary>
internal readonly struct FontTable(byte[] file, int start)
{
    private const int DirectoryStart = 12;
    private const int DirectoryEntrySize = 16;

    public static FontTable Find(byte[] file, string tag)
    {
        var directory = new FontTable(file, 0);
        for (int i = 0; i < directory.UInt16(4); i++)
        {
            int entry = DirectoryStart + i * DirectoryEntrySize;
            if (Encoding.ASCII.GetString(file, entry, tag.Length) == tag)
                return directory.At(directory.Int32(entry + 8));
        }

        throw new InvalidDataException($"The font has no table '{tag}'.");
    }

    public int UInt16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(start + offset));

    public int Int16(int offset) => BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(start + offset));

    public int Int32(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(start + offset));

    public FontTable At(int offset) => new(file, start + offset);

    /// <summary>The sub-table that the 16-bit offset stored at <paramref name="offset"/> points to.</summary>
    public FontTable Follow(int offset) => At(UInt16(offset));
}
