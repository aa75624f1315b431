namespace Vornik.Engine.Graphics;

/// <summary>The light that falls on the whole of a scene.</summary>
public sealed record Lighting
{
    /// <summary>Towards the key light, which casts the shadows. It must stand above the horizon.</summary>
    public Vector3 ToKey { get; init; } = new Vector3(-0.55f, 0.78f, -0.3f).Normalized();

    public Color Key { get; init; } = Color.Hex(0xFFE2BC);

    /// <summary>What a surface that faces up gets from the sky.</summary>
    public Color Fill { get; init; } = Color.Hex(0x7486B8);

    /// <summary>What a surface that faces down gets from the ground.</summary>
    public Color Bounce { get; init; } = Color.Hex(0x3C3E58);
}
