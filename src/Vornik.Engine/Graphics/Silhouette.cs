namespace Vornik.Engine.Graphics;

/// <summary>
/// Keeps the solid meshes under its object in sight: rimmed in its colour, and wherever something stands between them
/// and the camera, shown through it as a flat shape of that colour.
/// </summary>
public sealed class Silhouette : Component
{
    [SceneData]
    public Color Color { get; set; } = Color.White;
}
