using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace Vornik.Workbench;

/// <summary>
/// A PNG file of clear pixels, or of pixels painted a row at a time, written a row at a time: a picture of any size
/// costs a row of memory to make, where a texture of its size would take four bytes a pixel before it was encoded.
/// </summary>
public static class BlankPng
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <param name="paint">Fills row y's pixels, four bytes each; without it they stay clear.</param>
    public static byte[] Of(int width, int height, Action<int, Span<byte>>? paint = null)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits a channel
        header[9] = 6; // red, green, blue and alpha

        using var pixels = new MemoryStream();
        using (var packed = new ZLibStream(pixels, CompressionLevel.Optimal, leaveOpen: true))
        {
            // Each row is its filter's byte, none, and then its pixels.
            var row = new byte[1 + width * Texture.BytesPerPixel];
            for (int y = 0; y < height; y++)
            {
                paint?.Invoke(y, row.AsSpan(1));
                packed.Write(row);
            }
        }

        using var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", pixels.ToArray());
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void WriteChunk(Stream file, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);

        var crc = new Crc32();
        var name = System.Text.Encoding.ASCII.GetBytes(type);
        file.Write(name);
        crc.Append(name);
        file.Write(data);
        crc.Append(data);
        BinaryPrimitives.WriteUInt32BigEndian(number, crc.GetCurrentHashAsUInt32());
        file.Write(number);
    }
}
