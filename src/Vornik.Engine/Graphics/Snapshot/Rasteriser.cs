/*
 * Projects triangles in perspective onto the canvas it is given. Draw cuts each triangle at the
 * near depth, Project turns the remaining corners into pixel positions, and Fill walks the pixels
 * of the triangle's box and puts those that are covered and not hidden. Positions must already lie
 * along the view's axes, since only the eye's offset is taken off here.
 */
namespace Vornik.Engine.Graphics;

/// <summary>Fills triangles as seen along +z from an eye.</summary>
/// <param name="zoom">The depth at which one unit fills the picture's height.</param>
/// <param name="nearest">The depth before which triangles are cut off.</param>
internal sealed class Rasteriser(SnapshotCanvas canvas, Vector3 eye, float zoom, float nearest)
{
    public SnapshotCanvas Canvas => canvas;

    public void Draw(ReadOnlySpan<Corner> triangle, in Material material)
    {
        // One plane leaves a triangle with at most four corners, kept in order, so the fan below
        // keeps its winding.
        Span<Corner> kept = stackalloc Corner[4];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            var (fromRoom, toRoom) = (from.At.Z - eye.Z - nearest, to.At.Z - eye.Z - nearest);
            if (fromRoom >= 0)
                kept[count++] = Project(from);
            // An edge that crosses the plane adds the crossing point: rooms of 3 and -1 give 3 /
            // 4. The signs differ, so the divisor is not 0.
            if (fromRoom >= 0 != toRoom >= 0)
                kept[count++] = Project(Corner.Lerp(from, to, fromRoom / (fromRoom - toRoom)));
        }

        for (var i = 2; i < count; i++)
            Fill(kept[0], kept[i - 1], kept[i], material);
    }

    private static Vector4 Sample(Texture texture, Vector2 uv) => texture[
        Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1),
        Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1)].ToVector4();

    /// <summary>To samples from the top left, with one over the depth in z.</summary>
    private Corner Project(in Corner corner)
    {
        var seen = corner.At - eye;
        var scale = zoom * canvas.Height / seen.Z;
        // One over the depth, unlike the depth itself, changes evenly across the picture, so Fill
        // can blend it by area.
        var at = new Vector3(canvas.Width / 2f + seen.X * scale, canvas.Height / 2f - seen.Y * scale, 1 / seen.Z);
        return corner with { At = at };
    }

    private void Fill(in Corner a, in Corner b, in Corner c, in Material material)
    {
        var (p, q, r) = (a.At.AsVector2(), b.At.AsVector2(), c.At.AsVector2());
        var area = Vector2.Cross(q - p, r - p);
        // Rows run downwards, so a front face has a positive area. Solid shadings drop their
        // backs; the others show both sides.
        if (area == 0 || (area < 0 && material.Shading is Shading.Lit or Shading.Outlined))
            return;

        var low = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new(canvas.Width - 1, canvas.Height - 1));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                // Dividing by the signed area makes the shares positive inside, whichever way the
                // corners run.
                var shares = new Vector3(
                    Vector2.Cross(q - at, r - at), Vector2.Cross(r - at, p - at), Vector2.Cross(p - at, q - at)) / area;
                if (shares.X < 0 || shares.Y < 0 || shares.Z < 0)
                    continue;

                // Corrects for perspective: halfway on screen between depths 1 and 3, shares of
                // 0.5 end as 0.75 and 0.25.
                shares *= new Vector3(a.At.Z, b.At.Z, c.At.Z);
                var near = Vector3.Sum(shares);
                if (canvas.Hides(x, y, near))
                    continue;

                shares /= near;
                var color = a.Color * shares.X + b.Color * shares.Y + c.Color * shares.Z;
                if (material.Texture is { } texture)
                    color *= Sample(texture, a.Uv * shares.X + b.Uv * shares.Y + c.Uv * shares.Z);
                canvas.Put(x, y, near, color, material.Shading);
            }
        }
    }

    public readonly record struct Corner(Vector3 At, Vector4 Color, Vector2 Uv)
    {
        public static Corner Lerp(in Corner a, in Corner b, float t) =>
            new(Vector3.Lerp(a.At, b.At, t), Vector4.Lerp(a.Color, b.Color, t), Vector2.Lerp(a.Uv, b.Uv, t));
    }
}
