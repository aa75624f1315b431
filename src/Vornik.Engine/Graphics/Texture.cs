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
}
