namespace Vornik.Engine.Graphics;

/// <summary>A picture: rows from the top, four bytes a pixel (red, green, blue, straight alpha). Not changed once shown.</summary>
public sealed class Texture(int width, int height, byte[] pixels)
{
    public const int BytesPerPixel = 4;

    public Texture(int width, int height)
        : this(width, height, new byte[width * height * BytesPerPixel])
    {
    }

    public int Width => width;

    public int Height => height;

    public byte[] Pixels => pixels;

    public Color this[int x, int y]
    {
        get
        {
            var pixel = pixels.AsSpan((y * width + x) * BytesPerPixel);
            return Color.From(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255);
        }
        set
        {
            var parts = Vector4.Round(Vector4.Clamp(value.ToVector4(), Vector4.Zero, Vector4.One) * 255);
            for (int part = 0; part < BytesPerPixel; part++)
                pixels[(y * width + x) * BytesPerPixel + part] = (byte)parts[part];
        }
    }

    /// <summary>
    /// This picture if its longest side is within <paramref name="longestSide"/>, else a copy shrunk to it, each pixel
    /// the average of those it covers, weighted by their opacity so that clear pixels lend it no colour.
    /// </summary>
    public Texture ScaledToFit(int longestSide)
    {
        float scale = (float)longestSide / Math.Max(width, height);
        if (scale >= 1)
            return this;

        int newWidth = Math.Max(1, (int)MathF.Round(width * scale));
        int newHeight = Math.Max(1, (int)MathF.Round(height * scale));
        var sums = new Vector4[newWidth * newHeight];
        var counts = new int[newWidth * newHeight];
        for (int y = 0; y < height; y++)
        {
            int row = y * newHeight / height * newWidth;
            for (int x = 0; x < width; x++)
            {
                var pixel = pixels.AsSpan((y * width + x) * BytesPerPixel, BytesPerPixel);
                float alpha = pixel[3];
                int target = row + x * newWidth / width;
                sums[target] += new Vector4(pixel[0] * alpha, pixel[1] * alpha, pixel[2] * alpha, alpha);
                counts[target]++;
            }
        }

        var shrunk = new byte[newWidth * newHeight * BytesPerPixel];
        for (int index = 0; index < sums.Length; index++)
        {
            var sum = sums[index];
            var colour = sum.W > 0 ? new Vector3(sum.X, sum.Y, sum.Z) / sum.W : Vector3.Zero;
            var parts = new Vector4(colour, sum.W / Math.Max(counts[index], 1));
            for (int part = 0; part < BytesPerPixel; part++)
                shrunk[index * BytesPerPixel + part] = (byte)Math.Clamp(MathF.Round(parts[part]), 0, 255);
        }

        return new Texture(newWidth, newHeight, shrunk);
    }
}
