namespace Vornik.Engine.Graphics;

public partial class MeshBuilder
{
    private const int DefaultSides = 8;

    /// <summary>
    /// Turns a profile of (radius, height) points about y. The surface faces outwards where the profile rises and up
    /// where it runs inwards; a radius of 0 closes it.
    /// </summary>
    public MeshBuilder Lathe(Vector3 origin, ReadOnlySpan<Vector2> profile, Paint paint, int sides = DefaultSides)
    {
        for (int side = 0; side < sides; side++)
        {
            // Half a side round, so that a flat and not a corner looks forward.
            var from = Rotations.Heading(360f * (side - 0.5f) / sides);
            var to = Rotations.Heading(360f * (side + 0.5f) / sides);
            for (int i = 1; i < profile.Length; i++)
            {
                var (low, high) = (profile[i - 1], profile[i]);
                Face(paint, Point(from, low), Point(to, low), Point(to, high), Point(from, high));
            }
        }

        return this;

        Vector3 Point(Vector3 heading, Vector2 at) => origin + (heading * at.X).Raised(at.Y);
    }

    /// <summary>A cylinder that stands on a point; a cone or a frustum if its top has another radius.</summary>
    public MeshBuilder Cylinder(
        Vector3 foot, float radius, float height, Paint paint, int sides = DefaultSides, float? topRadius = null,
        float bevel = 0)
    {
        float top = topRadius ?? radius;
        ReadOnlySpan<Vector2> profile =
        [
            new(0, 0), new(radius, 0), new(top, height - bevel), new(MathF.Max(0, top - bevel), height), new(0, height),
        ];
        return Lathe(foot, profile, paint, sides);
    }

    /// <summary>A cylinder that reaches from one point to another.</summary>
    public MeshBuilder Rod(
        Vector3 from, Vector3 to, float radius, Paint paint, int sides = DefaultSides, float? endRadius = null)
    {
        using (At(from, Rotations.Between(Vector3.UnitY, to - from)))
            return Cylinder(Vector3.Zero, radius, from.DistanceTo(to), paint, sides, endRadius);
    }

    public MeshBuilder Ball(Vector3 center, float radius, Paint paint, int sides = DefaultSides) =>
        Ball(center, new Vector3(radius), paint, sides);

    public MeshBuilder Ball(Vector3 center, Vector3 radii, Paint paint, int sides = DefaultSides) =>
        Globe(center, radii, paint, sides, fromLatitude: -90, bands: Math.Max(3, sides * 2 / 3));

    /// <summary>The upper half of a ball, open below.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, Paint paint, int sides = DefaultSides) =>
        Globe(foot, radii, paint, sides, fromLatitude: 0, bands: Math.Max(2, sides / 3));

    /// <summary>A level ring with a six-sided section.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, Paint paint, int sides = 12)
    {
        Span<Vector2> profile = stackalloc Vector2[7];
        for (int i = 0; i < profile.Length; i++)
            profile[i] = new Vector2(radius, 0) + OnCircle(60 * i) * thickness / 2;
        return Lathe(center, profile, paint, sides);
    }

    /// <summary>A flat ring that faces up; a disc if its inner radius is 0.</summary>
    public MeshBuilder Ring(Vector3 center, float innerRadius, float outerRadius, Paint paint, int sides = 24) =>
        Lathe(center, [new(outerRadius, 0), new(innerRadius, 0)], paint, sides);

    private static Vector2 OnCircle(float degrees) => Rotations.Heading(90 - degrees).XZ();

    private MeshBuilder Globe(Vector3 center, Vector3 radii, Paint paint, int sides, float fromLatitude, int bands)
    {
        Span<Vector2> profile = stackalloc Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
            profile[i] = OnCircle(float.Lerp(fromLatitude, 90, (float)i / bands));
        using (At(center, scale: radii))
            return Lathe(Vector3.Zero, profile, paint, sides);
    }
}
