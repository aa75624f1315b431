using Raylib_cs;

namespace Vornik.Desktop.Drawing;

/// <summary>Draws the scene as a camera sees it.</summary>
public sealed class SceneRenderer
{
    public bool ShowsMarkers { get; set; }

    public void Draw(World world, Camera? camera, int width, int height) =>
        Raylib.ClearBackground(Raylib_cs.Color.Black);
}
