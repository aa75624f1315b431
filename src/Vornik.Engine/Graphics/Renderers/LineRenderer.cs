namespace Vornik.Engine.Graphics;

/// <summary>Draws a soft-edged ribbon between two points of the world, turned to the camera.</summary>
public sealed class LineRenderer : Renderer
{
    public LineRenderer() => Material = Material.Additive;

    [CarriedOver]
    public Vector3 From { get; set; }

    [CarriedOver]
    public Vector3 To { get; set; }

    [SceneData]
    public float StartWidth { get; set; } = 0.05f;

    [SceneData]
    public float EndWidth { get; set; } = 0.05f;

    public override Bounds Bounds => Bounds.Empty.Including(From).Including(To).Grown(MathF.Max(StartWidth, EndWidth));
}
