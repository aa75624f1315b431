namespace Vornik.Engine.Graphics;

/// <summary>A component that shows a scene's maker what a player never sees.</summary>
public interface IDrawsMarkers
{
    /// <summary>Adds balls and boxes, in the world's space, to the picture being made.</summary>
    void DrawMarkers(MeshBuilder markers);
}
