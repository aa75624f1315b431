using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;

namespace Vornik.Engine.Navigation;

/// <summary>
/// The union of rectangles that lie square to the axes, as most walls and floor tiles do. The rectangles' sides cut the
/// floor into a grid of cells; the union's outline runs between the covered cells and the others, so it is exact and
/// is found in one sweep, however the rectangles overlap.
/// </summary>
internal static partial class BoxUnion
{
    /// <summary>Polygons that overlap nowhere and touch at most at corners.</summary>
    public static List<Polygon> Of(List<Envelope> boxes, GeometryFactory factory)
    {
        if (boxes.Count == 0)
            return [];

        double[] xs = [.. boxes.SelectMany(box => new[] { box.MinX, box.MaxX }).Distinct().Order()];
        double[] ys = [.. boxes.SelectMany(box => new[] { box.MinY, box.MaxY }).Distinct().Order()];
        var covered = Cover(boxes, xs, ys);
        var rings = Outlines(covered)
            .Select(ring => Ring(ring, xs, ys, factory))
            .ToLookup(ring => Orientation.IsCCW(ring.CoordinateSequence));
        var shells = rings[true].ToList();

        // A hole belongs to the innermost outline round it: the smallest that holds a point of its side.
        var holesOf = shells.ToDictionary(shell => shell, _ => new List<LinearRing>());
        foreach (var hole in rings[false])
        {
            var (a, b) = (hole.Coordinates[0], hole.Coordinates[1]);
            var onSide = new Coordinate((a.X + b.X) / 2, (a.Y + b.Y) / 2);
            var owner = shells
                .Where(shell => shell.EnvelopeInternal.Covers(hole.EnvelopeInternal))
                .Where(shell => PointLocation.IsInRing(onSide, shell.Coordinates))
                .MinBy(shell => shell.EnvelopeInternal.Area);
            holesOf[owner ?? throw new InvalidOperationException($"The hole at {onSide} lies in no outline.")].Add(hole);
        }

        return [.. shells.Select(shell => factory.CreatePolygon(shell, [.. holesOf[shell]]))];
    }

    /// <summary>Which cells some box covers, counted with a running sum over the boxes' corners.</summary>
    private static bool[,] Cover(List<Envelope> boxes, double[] xs, double[] ys)
    {
        var counts = new int[xs.Length, ys.Length];
        foreach (var box in boxes)
        {
            var (left, right) = (Array.BinarySearch(xs, box.MinX), Array.BinarySearch(xs, box.MaxX));
            var (bottom, top) = (Array.BinarySearch(ys, box.MinY), Array.BinarySearch(ys, box.MaxY));
            counts[left, bottom]++;
            counts[right, bottom]--;
            counts[left, top]--;
            counts[right, top]++;
        }

        var covered = new bool[xs.Length - 1, ys.Length - 1];
        for (var x = 0; x < xs.Length - 1; x++)
        {
            for (var y = 0; y < ys.Length - 1; y++)
            {
                counts[x, y] += (x > 0 ? counts[x - 1, y] : 0) + (y > 0 ? counts[x, y - 1] : 0)
                    - (x > 0 && y > 0 ? counts[x - 1, y - 1] : 0);
                covered[x, y] = counts[x, y] > 0;
            }
        }

        return covered;
    }
}
