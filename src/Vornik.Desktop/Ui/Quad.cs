/*
 * Feeds the batch four vertices, of which the placement moves only the positions; the texture
 * coordinates pass through unchanged.
 */
using Raylib_cs;

namespace Vornik.Desktop.Ui;

/// <summary>Adds a textured quad to the batch, in framebuffer pixels from the top left.</summary>
internal static class Quad
{
    public static void Draw(uint texture, Area corners, Area uv, Vector4 color, Matrix3x2 placement)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
        // The corners run round the outline, as a zigzag order would fold the quad across itself.
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            var (point, texel) = (Vector2.Transform(corners.PointAt(corner), placement), uv.PointAt(corner));
            Rlgl.TexCoord2f(texel.X, texel.Y);
            Rlgl.Vertex2f(point.X, point.Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
