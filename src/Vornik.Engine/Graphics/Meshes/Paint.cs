namespace Vornik.Engine.Graphics;

/// <summary>The finish of a shape: a colour, or 0xRRGGBB, and how much it shines by itself.</summary>
public readonly record struct Paint(Color Color, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    public static Paint Glowing(Paint paint, float glow = 1) => paint with { Glow = glow };

    public Paint Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
