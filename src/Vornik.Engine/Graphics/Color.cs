namespace Vornik.Engine.Graphics;

/// <summary>A colour as the screen shows it, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>How much of its lightness a greyed colour keeps.</summary>
    public const float GreyedShade = 0.55f;

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color From(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    public static Color Lerp(Color from, Color to, float amount) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), amount));

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    public Vector4 ToVector4() => new(R, G, B, A);

    public Vector3 ToVector3() => new(R, G, B);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Its share of white as the eye weighs the three parts, from 0 to 1.</summary>
    public float Lightness => 0.2126f * R + 0.7152f * G + 0.0722f * B;

    /// <summary>
    /// The grey of what is out of use: without its hue and a shade darker, so that even the brightest colour no
    /// longer stands out beside those in use.
    /// </summary>
    public Color Greyed()
    {
        float grey = GreyedShade * Lightness;
        return new Color(grey, grey, grey, A);
    }

    /// <summary>Darker below 1, brighter above it.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);
}
