/*
 * Turns colliders and boxes into sets of floor points, from which the mesh is baked. A convex
 * collider gives one set, judged by its whole height, and a surface collider one for each triangle
 * that passes on its own. Other colliders give none.
 */
namespace Vornik.Engine.Navigation;

/// <summary>What colliders cover of the floor, as sets of points that each stand for their convex hull.</summary>
internal static class Footprint
{
    private const float HeadRoom = 1.2f;
    private const int RoundSides = 8;

    public static IEnumerable<Vector2[]> OfGround(Collider collider) => Of(collider, (_, _) => true);

    /// <summary>
    /// With its top above a step, a beam whose underside is at 1.1 counts, but one at exactly 1.2
    /// does not.
    /// </summary>
    public static IEnumerable<Vector2[]> OfSolid(Collider collider) =>
        Of(collider, (bottom, top) => top > CharacterCollider.StepHeight && bottom < HeadRoom);

    public static Vector2[] Of(RoundedBox shape) =>
    [
        .. Enumerable.Range(0, shape.CornerCount).SelectMany(corner => Around(shape.Corner(corner).XZ(), shape.Radius)),
    ];

    private static IEnumerable<Vector2[]> Of(Collider collider, Func<float, float, bool> countsBetween) =>
        collider switch
        {
            ConvexCollider convex when countsBetween(convex.Bounds.Min.Y, convex.Bounds.Max.Y) => [Of(convex.Shape)],
            SurfaceCollider surface => surface.Triangles
                .Where(face => countsBetween(face.Bounds.Min.Y, face.Bounds.Max.Y))
                .Select(face => new[] { face.A.XZ(), face.B.XZ(), face.C.XZ() }),
            _ => [],
        };

    /// <summary>The corners of a polygon that encloses a circle.</summary>
    private static IEnumerable<Vector2> Around(Vector2 centre, float radius)
    {
        // The sides must touch the circle, so the corners lie further out: radius 1 gives a spoke
        // of 1 / cos 22.5°, about 1.08.
        var spoke = new Vector2(radius / MathF.Cos(MathF.PI / RoundSides), 0);
        return Enumerable.Range(0, radius > 0 ? RoundSides : 1)
            .Select(corner => centre + spoke.Turned((corner + 0.5f) * MathF.Tau / RoundSides));
    }
}
