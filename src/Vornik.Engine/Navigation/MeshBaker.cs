using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;
using Shape = NetTopologySuite.Geometries.Geometry;

namespace Vornik.Engine.Navigation;

/// <summary>Cuts the floor into triangles. Each footprint is given as points, and is their convex hull.</summary>
internal static partial class MeshBaker
{
    /// <summary>The mesh's distance from solids and drops: a little over a walker's radius, so none scrapes.</summary>
    public const float Clearance = 0.3f;

    /// <summary>Grounds closer than twice this are one floor.</summary>
    private const float Seam = 1 / 64f;

    /// <summary>Smaller islands are dropped: nobody should be set down in a chink between crates.</summary>
    private const float LeastArea = 0.25f;

    // A power of two, so that a float holds every vertex exactly.
    private static readonly PrecisionModel Precision = new(128);
    private static readonly GeometryFactory Factory = new();
    private static readonly BufferParameters Mitred = new()
    {
        JoinStyle = JoinStyle.Mitre,
        MitreLimit = 1.5,
        EndCapStyle = EndCapStyle.Square,
    };

    /// <summary>Gives the floor's triangles and, for each switchable obstacle, those under it.</summary>
    public static BakedFloor Bake(
        IEnumerable<Vector2[]> grounds, IEnumerable<Vector2[]> solids, IEnumerable<Vector2[]> obstacles)
    {
        var ground = Merge(grounds, Seam).Buffer(-Clearance - Seam, Mitred);
        var floor = OverlayNG.Overlay(ground, Merge(solids, Clearance), OverlayNG.DIFFERENCE, Precision);
        var outlines = obstacles.Select(obstacle => Grow(obstacle, Clearance)).ToArray();
        var covered = Array.ConvertAll(outlines, _ => new List<int>());
        var vertices = new List<Vector2>();

        foreach (var face in Faces(floor, outlines))
        {
            var first = vertices.Count / 3;
            Triangulate(face, vertices);
            var inside = face.InteriorPoint;
            for (var i = 0; i < outlines.Length; i++)
            {
                if (outlines[i].Contains(inside))
                    covered[i].AddRange(Enumerable.Range(first, vertices.Count / 3 - first));
            }
        }

        return new BakedFloor([.. vertices], Array.ConvertAll(covered, under => under.ToArray()));
    }

    /// <summary>The floor's pieces, split along the outlines so that each is wholly under an obstacle or not.</summary>
    private static IEnumerable<Shape> Faces(Shape floor, Shape[] outlines)
    {
        var pieces = Factory.BuildGeometry(
            PolygonExtracter.GetPolygons(floor).Where(piece => piece.Area >= LeastArea).ToList());
        if (pieces.IsEmpty)
            return [];

        var cuts = Factory.BuildGeometry(outlines.Select(outline => outline.Boundary).ToList());
        var polygonizer = new Polygonizer { IsCheckingRingsValid = false };
        polygonizer.Add(cuts.IsEmpty
            ? pieces.Boundary
            : OverlayNG.Overlay(pieces.Boundary, cuts, OverlayNG.UNION, Precision));
        var locator = new IndexedPointInAreaLocator(pieces);
        return polygonizer.GetPolygons().Where(f => locator.Locate(f.InteriorPoint.Coordinate) == Location.Interior);
    }

    private static void Triangulate(Shape face, List<Vector2> vertices)
    {
        foreach (var triangle in new ConstrainedDelaunayTriangulator(face).GetTriangles())
        {
            var (a, b, c) = (Vertex(0), Vertex(1), Vertex(2));
            vertices.AddRange(Planar.Side(a, b, c) > 0 ? [a, b, c] : [a, c, b]);

            Vector2 Vertex(int index) =>
                new((float)triangle.GetCoordinate(index).X, (float)triangle.GetCoordinate(index).Y);
        }
    }
}
