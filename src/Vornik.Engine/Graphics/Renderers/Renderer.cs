namespace Vornik.Engine.Graphics;

/// <summary>Something that is drawn in the world while it is running.</summary>
public abstract class Renderer : Component
{
    [CarriedOver]
    public Material Material { get; set; } = Material.Lit;

    /// <summary>The colour of its material.</summary>
    [SceneData]
    public Color Color
    {
        get => Material.Color;
        set => Material = Material with { Color = value };
    }

    /// <summary>The emission of its material.</summary>
    [SceneData]
    public Color Emission
    {
        get => Material.Emission;
        set => Material = Material with { Emission = value };
    }

    /// <summary>A box in the world that holds all it draws.</summary>
    public abstract Bounds Bounds { get; }
}
