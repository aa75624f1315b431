namespace Vornik.Desktop.Drawing;

/// <summary>
/// Bakes a picture of the scenery from above, from its triangles as they are laid out, a part at a time. Its colour is
/// the light of the lamps and of all that glows; its alpha is the mean height of what stands around, by which corners
/// darken.
/// </summary>
internal sealed class GroundLight(Bounds area)
{
    /// <summary>Taller things darken their surroundings no more than this, and stop a lamp's light.</summary>
    private const float TallEnough = 1.5f;

    /// <summary>The brightest light that the picture can hold; the shader undoes this and the square root.</summary>
    private const float Brightest = 3;

    private const float GlowSpill = 1.3f;
    private const float MostSpill = 0.5f;

    // Light is kept in x, y and z, and height in w.
    private readonly GroundGrid grid = new(area);
    private readonly GroundGrid spill = new(area);

    public void Add(ReadOnlySpan<Vertex> triangles)
    {
        for (int i = 0; i < triangles.Length; i += 3)
        {
            if (triangles[i].Normal.Y > 0.1f)
                Raise(grid, triangles.Slice(i, 3));
            if (triangles[i].Glow > 0)
                Spill(spill, triangles.Slice(i, 3));
        }
    }

    /// <summary>Once every triangle has been added.</summary>
    public Texture Bake(IEnumerable<PointLight> lamps)
    {
        foreach (var lamp in lamps)
            Shine(grid, lamp);
        grid.Blur(0.55f);
        spill.Blur(0.9f);

        var picture = new Texture(grid.Width, grid.Depth);
        for (int z = 0; z < grid.Depth; z++)
        {
            for (int x = 0; x < grid.Width; x++)
            {
                var spilt = spill[x, z].AsVector3();
                var light = grid[x, z].AsVector3() + spilt / (1 + spilt.Length() / MostSpill);
                var stored = Vector3.SquareRoot(Vector3.Max(light, Vector3.Zero) / Brightest);
                picture[x, z] = Color.From(new Vector4(stored, grid[x, z].W / (2 * TallEnough)));
            }
        }

        return picture;
    }

    private static void Raise(GroundGrid grid, ReadOnlySpan<Vertex> triangle)
    {
        var heights = new Vector3(triangle[0].Position.Y, triangle[1].Position.Y, triangle[2].Position.Y);
        if (Vector3.LessThanAll(heights, new Vector3(0.03f)))
            return;

        var (a, b, c) = (grid.Locate(triangle[0].Position), grid.Locate(triangle[1].Position), grid.Locate(triangle[2].Position));
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        float whole = Vector2.Cross(b - a, c - a);
        for (int z = (int)min.Y; z <= max.Y; z++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector2(x + 0.5f, z + 0.5f);
                var shares = new Vector3(
                    Vector2.Cross(b - at, c - at), Vector2.Cross(c - at, a - at), Vector2.Cross(a - at, b - at)) / whole;
                if (Vector3.GreaterThanOrEqualAll(shares, Vector3.Zero))
                    grid[x, z].W = Math.Clamp(Vector3.Dot(shares, heights), grid[x, z].W, TallEnough);
            }
        }
    }

    // The triangle's light is dealt out in even parts over it, and thrown a little the way it faces.
    private static void Spill(GroundGrid grid, ReadOnlySpan<Vertex> triangle)
    {
        var corner = triangle[0];
        var (u, v) = (triangle[1].Position - corner.Position, triangle[2].Position - corner.Position);
        int steps = (int)MathF.Ceiling(MathF.Max(u.Length(), v.Length()) * 3);
        float cells = Vector3.Cross(u, v).Length() / 2 * grid.CellsPerUnit * grid.CellsPerUnit;
        var part = new Vector4(corner.Color.ToVector3() * corner.Glow * GlowSpill * cells / (steps * (steps + 1) / 2), 0);
        for (int i = 0; i < steps; i++)
        {
            for (int j = 0; i + j < steps; j++)
                grid[grid.Locate(corner.Position + corner.Normal * 0.25f + (u * (i + 0.33f) + v * (j + 0.33f)) / steps)] += part;
        }
    }

    private static void Shine(GroundGrid grid, PointLight lamp)
    {
        var center = grid.Locate(lamp.Position);
        float range = lamp.Range * grid.CellsPerUnit;
        var light = new Vector4(lamp.Color.ToVector3() * lamp.Intensity, 0);
        for (int z = Math.Max(0, (int)(center.Y - range)); z < MathF.Min(grid.Depth, center.Y + range); z++)
        {
            for (int x = Math.Max(0, (int)(center.X - range)); x < MathF.Min(grid.Width, center.X + range); x++)
            {
                var at = new Vector2(x + 0.5f, z + 0.5f);
                float near = 1 - Vector2.Distance(at, center) / range;
                if (near > 0 && !IsHidden(grid, center, at))
                    grid[x, z] += light * (near * near * (3 - 2 * near));
            }
        }
    }

    // The lamp's own fitting hides nothing, and a wall catches light on its near side.
    private static bool IsHidden(GroundGrid grid, Vector2 lamp, Vector2 at)
    {
        float distance = Vector2.Distance(lamp, at);
        bool hasLeftFitting = false;
        for (float gone = 1; gone < distance - 2; gone += 1.5f)
        {
            bool isTall = grid[Vector2.Lerp(lamp, at, gone / distance)].W >= TallEnough;
            if (isTall && (hasLeftFitting || gone > grid.CellsPerUnit * 0.6f))
                return true;
            hasLeftFitting |= !isTall;
        }

        return false;
    }
}
