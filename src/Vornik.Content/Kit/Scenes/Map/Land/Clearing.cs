namespace Vornik.Content.Kit;

/// <summary>Level, bare ground round its object, at its object's height.</summary>
public sealed class Clearing : Component
{
    [SceneData]
    public float Radius { get; set; } = 2;

    /// <summary>Blended over the land's own colour by its alpha.</summary>
    [SceneData]
    public Color Soil { get; set; }

    [Template("clearing")]
    public static SceneObject Empty(float radius) => new SceneObject("clearing").With(new Clearing { Radius = radius });
}
