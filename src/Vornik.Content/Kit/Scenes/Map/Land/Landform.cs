namespace Vornik.Content.Kit;

/// <summary>A round feature of the land: a peak, or a point on the course of a stream.</summary>
public sealed class Landform
{
    [SceneData]
    public Vector3 At { get; set; }

    [SceneData]
    public float Radius { get; set; }

    [SceneData]
    public float Height { get; set; }
}
