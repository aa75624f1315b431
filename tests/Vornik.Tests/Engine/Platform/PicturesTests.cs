/*
 * Checks that Pictures.Decode accepts a PNG whose pixel data unpacks to just the size its header
 * calls for, and refuses one that unpacks to more. RowLengths works out the bytes in each row, and
 * Png builds a complete file from those lengths plus any surplus. The sizes must agree exactly,
 * because a single extra byte decides the outcome.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Vornik.Tests.Engine.Platform;

public class PicturesTests
{
    /// <summary>
    /// The colour type numbers of the PNG format, written to the header as they are.
    /// </summary>
    private const int Gray = 0, Rgb = 2, Rgba = 6;

    [Theory]
    [InlineData(Rgba, 8, false, 0, true)]
    [InlineData(Rgba, 8, false, 1, false)]
    [InlineData(Rgba, 8, false, 64 * 1024 * 1024, false)]
    [InlineData(Rgb, 16, false, 0, true)]
    [InlineData(Gray, 1, true, 0, true)]
    [InlineData(Gray, 1, true, 1, false)]
    [InlineData(Rgba, 8, true, 0, true)]
    [InlineData(Rgba, 8, true, 1, false)]
    public void APictureWhosePixelDataUnpacksBeyondWhatItsHeaderNeedsIsRefused(
        int colourType, int bitDepth, bool isInterlaced, int extraBytes, bool isAccepted)
    {
        // These must be constants, because the property pattern below compares against them.
        const int width = 13, height = 7;
        var rows = RowLengths(width, height, colourType, bitDepth, isInterlaced);

        var picture = Pictures.Decode(Png(width, height, colourType, bitDepth, isInterlaced, rows, extraBytes));

        Assert.Equal(isAccepted, picture is { Width: width, Height: height });
    }

    /// <summary>The length of each row's pixel bytes, pass after pass when the picture is interlaced.</summary>
    private static int[] RowLengths(int width, int height, int colourType, int bitDepth, bool isInterlaced)
    {
        var channels = colourType switch { Gray => 1, Rgb => 3, _ => 4 };
        (int X, int Y, int StepX, int StepY)[] passes = isInterlaced
            ? [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)]
            : [(0, 0, 1, 1)];
        // Divisions round up, to whole columns, rows and bytes. For a 13 by 7 picture at 1 bit,
        // the second pass has (13 - 4 + 7) / 8 = 2 columns and (7 - 0 + 7) / 8 = 1 row, which
        // fills (2 + 7) / 8 = 1 byte.
        return
        [
            .. from pass in passes
            let columns = (width - pass.X + pass.StepX - 1) / pass.StepX
            let count = (height - pass.Y + pass.StepY - 1) / pass.StepY
            where columns > 0
            from row in Enumerable.Range(0, count)
            select (columns * channels * bitDepth + 7) / 8,
        ];
    }

    /// <summary>A PNG file of unfiltered rows of pixels, and as many zero bytes after them as asked.</summary>
    private static byte[] Png(
        int width, int height, int colourType, int bitDepth, bool isInterlaced, int[] rows, int extraBytes)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = ((byte)bitDepth, (byte)colourType, (byte)(isInterlaced ? 1 : 0));

        using var pixels = new MemoryStream();
        // The packer must be disposed before the pixels are collected, since it writes its last
        // bytes then.
        using (var packed = new ZLibStream(pixels, CompressionLevel.Optimal, leaveOpen: true))
        {
            foreach (var length in rows)
            {
                // Each row starts with its filter type, 0 for none, which the row lengths leave
                // out.
                packed.WriteByte(0);
                packed.Write(Enumerable.Range(0, length).Select(at => (byte)(at * 37)).ToArray());
            }

            packed.Write(new byte[extraBytes]);
        }

        using var file = new MemoryStream();
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        foreach (var (type, data) in new[] { ("IHDR", header), ("IDAT", pixels.ToArray()), ("IEND", []) })
        {
            var chunk = new byte[4 + 4 + data.Length + 4];
            BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
            Encoding.ASCII.GetBytes(type).CopyTo(chunk, 4);
            data.CopyTo(chunk, 8);
            // The checksum covers the chunk's type and data, but neither its length nor itself.
            BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + data.Length), Crc32.HashToUInt32(chunk[4..^4]));
            file.Write(chunk);
        }

        return file.ToArray();
    }
}
