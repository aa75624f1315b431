namespace Vornik.Engine.Graphics;

/// <summary>
/// A pool of light. On a fixed object it is baked when the scene is first drawn and costs nothing; of the others, the
/// few that matter most to the view are drawn.
/// </summary>
public sealed class PointLight : Component
{
    [SceneData]
    public Color Color { get; set; } = Color.White;

    [SceneData]
    public float Range { get; set; } = 3;

    [SceneData]
    public float Intensity { get; set; } = 1;
}
