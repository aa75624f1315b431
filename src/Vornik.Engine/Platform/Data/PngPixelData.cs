using System.Buffers.Binary;
using System.IO.Compression;

namespace Vornik.Engine.Platform;

/// <summary>
/// What a PNG file's compressed pixels unpack to, weighed before the decoder unpacks them: a few megabytes of file can
/// unpack to gigabytes, far beyond what the pixels its header gives can fill.
/// </summary>
internal static class PngPixelData
{
    private const int SignatureBytes = 8;
    private const int ChunkBytes = 64 * 1024;

    /// <summary>
    /// Whether the pixel data unpacks to no more than the header's pixels need: each row's bytes and its filter byte,
    /// in each of the seven passes of an interlaced picture. A file whose data does not unpack at all is refused too.
    /// </summary>
    public static bool FitsItsHeader(byte[] file)
    {
        if (Chunks(file).FirstOrDefault() is not ("IHDR", var headerAt, >= 13)) return false;

        var header = file.AsSpan(headerAt);
        var need = Needed(
            BinaryPrimitives.ReadUInt32BigEndian(header), BinaryPrimitives.ReadUInt32BigEndian(header[4..]),
            bitDepth: header[8], colourType: header[9], isInterlaced: header[12] == 1);
        if (need is null) return false;

        using var data = new MemoryStream();
        foreach (var (type, at, length) in Chunks(file))
        {
            if (type == "IDAT") data.Write(file, at, length);
        }

        data.Position = 0;
        try
        {
            using var unpacked = new ZLibStream(data, CompressionMode.Decompress);
            var chunk = new byte[ChunkBytes];
            long total = 0;
            while (unpacked.Read(chunk) is > 0 and var count)
            {
                total += count;
                if (total > need) return false;
            }

            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private static long? Needed(uint width, uint height, int bitDepth, int colourType, bool isInterlaced)
    {
        int? channels = colourType switch { 0 or 3 => 1, 2 => 3, 4 => 2, 6 => 4, _ => null };
        if (channels is null || bitDepth is not (1 or 2 or 4 or 8 or 16)) return null;

        long Pass(long columns, long rows) =>
            columns == 0 || rows == 0 ? 0 : rows * (1 + (columns * channels.Value * bitDepth + 7) / 8);

        if (!isInterlaced) return Pass(width, height);

        // The passes of an interlaced picture: where each starts across and down, and its steps.
        ReadOnlySpan<(int X, int Y, int StepX, int StepY)> passes =
            [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];
        long need = 0;
        foreach (var (x, y, stepX, stepY) in passes)
            need += Pass((width - x + stepX - 1) / stepX, (height - y + stepY - 1) / stepY);
        return need;
    }

    /// <summary>The chunks of the file in order, with where their data starts and its length, up to a cut.</summary>
    private static IEnumerable<(string Type, int At, int Length)> Chunks(byte[] file)
    {
        for (var at = SignatureBytes; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
            var start = at + 8;
            if (length > file.Length - start) yield break;

            yield return (System.Text.Encoding.ASCII.GetString(file, at + 4, 4), start, (int)length);
            at = start + (int)length + 4;
        }
    }
}
