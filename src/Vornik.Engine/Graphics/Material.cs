namespace Vornik.Engine.Graphics;

/// <summary>How a surface is drawn. It is a value: a renderer's look is changed with <c>with</c>.</summary>
public readonly record struct Material()
{
    public static Material Lit { get; } = new();

    public static Material Translucent { get; } = new() { Shading = Shading.Translucent };

    public static Material Additive { get; } = new() { Shading = Shading.Additive };

    public Shading Shading { get; init; }

    /// <summary>Multiplies the mesh's colours and the texture.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Light that the whole surface gives off.</summary>
    public Color Emission { get; init; } = Color.Black;

    public Texture? Texture { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float OutlineWidth { get; init; }
}
