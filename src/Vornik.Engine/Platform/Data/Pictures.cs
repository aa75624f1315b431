using StbImageSharp;
using StbImageWriteSharp;

namespace Vornik.Engine.Platform;

/// <summary>Textures to and from picture files. The files may come from anywhere, so decoding trusts nothing.</summary>
public static class Pictures
{
    public const int LongestSide = 4096;

    /// <summary>
    /// The most pixels of a picture that comes from the network, where anyone may have put it: enough for any card or
    /// panel, and few enough that decoding a few at once takes little.
    /// </summary>
    public const int MostDownloadedPixels = 1024 * 1024;

    public static bool IsPng(ReadOnlySpan<byte> file) => file is [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, ..];

    public static byte[] EncodePng(Texture picture)
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(
            picture.Pixels, picture.Width, picture.Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    /// <summary>The picture in a PNG or JPEG file, or none if it is neither, is damaged or is too large.</summary>
    public static Texture? Decode(byte[] file, long mostPixels = (long)LongestSide * LongestSide)
    {
        if (!IsPng(file) && !IsJpeg(file)) return null;

        try
        {
            // The header is asked first: a few bytes can claim gigabytes of pixels.
            var header = ImageInfo.FromStream(new BoundedStream(file));
            if (header is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide }
                || (long)header.Value.Width * header.Value.Height > mostPixels
                || (IsPng(file) && !PngPixelData.FitsItsHeader(file)))
                return null;

            var image = ImageResult.FromStream(
                new BoundedStream(file), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new Texture(image.Width, image.Height, image.Data);
        }
        catch (SystemException)
        {
            // The decoder has no error type of its own.
            return null;
        }
    }

    /// <summary>Like <see cref="Decode"/>, for a file given as Base64 text.</summary>
    public static Texture? FromBase64(string text) =>
        System.Buffers.Text.Base64.IsValid(text) ? Decode(Convert.FromBase64String(text)) : null;

    private static bool IsJpeg(ReadOnlySpan<byte> file) => file is [0xFF, 0xD8, 0xFF, ..];

    /// <summary>Never skips beyond its end: there the decoder would look for the end of a cut file for ever.</summary>
    private sealed class BoundedStream(byte[] file) : MemoryStream(file, writable: false)
    {
        public override long Seek(long offset, SeekOrigin origin) =>
            Position = Math.Min(base.Seek(offset, origin), Length);
    }
}
