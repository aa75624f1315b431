namespace Vornik.Engine.Graphics;

public partial class MeshBuilder
{
    /// <summary>A box round its centre: 12 triangles, or 44 with a bevel.</summary>
    /// <param name="taper">The size of the top, in x and z, as a fraction of the bottom's.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, Paint paint, float bevel = 0, Vector2? taper = null)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var top = taper ?? Vector2.One;

        for (int axis = 0; axis < 3; axis++)
        {
            var (n, u, v) = (Unit(axis), Unit(axis + 1), Unit(axis + 2));
            foreach (float s in (ReadOnlySpan<float>)[-1, 1])
            {
                Outward(On(n, s * n - u - v), On(n, s * n + u - v), On(n, s * n + u + v), On(n, s * n - u + v));
                if (bevel > 0)
                {
                    Edge(n, u, v, s * u + v);
                    Edge(n, u, v, s * u - v);
                }
            }
        }

        for (int i = 0; i < 8 && bevel > 0; i++)
        {
            var corner = new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One;
            Outward(On(Vector3.UnitX, corner), On(Vector3.UnitY, corner), On(Vector3.UnitZ, corner));
        }

        return this;

        void Edge(Vector3 along, Vector3 u, Vector3 v, Vector3 side) =>
            Outward(On(u, side - along), On(u, side + along), On(v, side + along), On(v, side - along));

        // Where the face across an axis ends towards a corner, which is given by its signs.
        Vector3 On(Vector3 axis, Vector3 corner)
        {
            var point = corner * (half - (Vector3.One - axis) * bevel);
            var narrowing = Vector2.Lerp(Vector2.One, top, half.Y > 0 ? (point.Y / half.Y + 1) / 2 : 0);
            return center + point * narrowing.AtHeight(1);
        }

        void Outward(params Span<Vector3> corners)
        {
            var normal = Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]);
            if (Vector3.Dot(normal, corners[0] + corners[2] - 2 * center) < 0)
                corners.Reverse();
            Face(paint, corners);
        }
    }

    /// <summary>A box that stands on a point.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, Paint paint, float bevel = 0, Vector2? taper = null) =>
        Box(foot.Raised(size.Y / 2), size, paint, bevel, taper);

    /// <summary>A box that reaches from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, Paint paint, float bevel = 0)
    {
        using (At((from + to) / 2, Rotations.Looking(to - from)))
            return Box(Vector3.Zero, new Vector3(width, height, from.DistanceTo(to)), paint, bevel);
    }

    /// <summary>A convex outline in (x, z), in either order, drawn up between two heights.</summary>
    public MeshBuilder Prism(ReadOnlySpan<Vector2> outline, float bottom, float top, Paint paint)
    {
        Span<Vector3> lower = stackalloc Vector3[outline.Length];
        Span<Vector3> upper = stackalloc Vector3[outline.Length];
        bool isClockwise = Vector2.Cross(outline[1] - outline[0], outline[2] - outline[1]) < 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var point = isClockwise ? outline[i] : outline[^(i + 1)];
            (lower[i], upper[i]) = (point.AtHeight(bottom), point.AtHeight(top));
        }

        for (int i = 0, before = outline.Length - 1; i < outline.Length; before = i++)
            Face(paint, lower[before], lower[i], upper[i], upper[before]);
        lower.Reverse();
        return Face(paint, upper).Face(paint, lower);
    }

    private static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis % 3, 1);
}
