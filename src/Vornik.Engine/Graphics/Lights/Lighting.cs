namespace Vornik.Engine.Graphics;

/// <summary>The light that falls on the whole of a scene.</summary>
public sealed record Lighting
{
    /// <summary>Towards the key light, which casts the shadows. It must stand above the horizon.</summary>
    public Vector3 ToKey { get; init; } = new Vector3(-0.66f, 0.72f, -0.2f).Normalized();

    public Color Key { get; init; } = Color.Hex(0xFFD9A8);

    /// <summary>What a surface that faces up gets from the sky.</summary>
    public Color Fill { get; init; } = Color.Hex(0x6676A4);

    /// <summary>What a surface that faces down gets from the ground.</summary>
    public Color Bounce { get; init; } = Color.Hex(0x3C3E58);
}
