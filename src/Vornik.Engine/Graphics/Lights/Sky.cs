namespace Vornik.Engine.Graphics;

/// <summary>The night that a scene floats in: a gradient with clouds of gas and stars.</summary>
public sealed record Sky
{
    public Color Above { get; init; } = Color.Hex(0x070B18);

    public Color Horizon { get; init; } = Color.Hex(0x1A2A4A);

    public Color Below { get; init; } = Color.Hex(0x060912);

    public Color Nebula { get; init; } = Color.Hex(0x24407A);
}
