using NetTopologySuite.Geometries;

namespace Vornik.Engine.Navigation;

internal static partial class BoxUnion
{
    // East, north, west and south, each a quarter turn to the left of the one before.
    private static readonly (int X, int Y)[] Directions = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>
    /// The outlines between covered cells and the others, as grid points at their corners, each with the covered cells
    /// on its left: outer ones anticlockwise, holes clockwise. Where two covered cells meet only at a corner the outline
    /// turns left; an outline that comes back to such a corner later is cut there in two, so that none touches itself.
    /// </summary>
    private static List<List<(int X, int Y)>> Outlines(bool[,] covered)
    {
        var (width, depth) = (covered.GetLength(0), covered.GetLength(1));
        var leaving = new int[width + 1, depth + 1];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < depth; y++)
            {
                if (!covered[x, y])
                    continue;
                if (y == 0 || !covered[x, y - 1])
                    leaving[x, y] |= 1 << 0;
                if (x == width - 1 || !covered[x + 1, y])
                    leaving[x + 1, y] |= 1 << 1;
                if (y == depth - 1 || !covered[x, y + 1])
                    leaving[x + 1, y + 1] |= 1 << 2;
                if (x == 0 || !covered[x - 1, y])
                    leaving[x, y + 1] |= 1 << 3;
            }
        }

        List<List<(int X, int Y)>> outlines = [];
        for (var x = 0; x <= width; x++)
        {
            for (var y = 0; y <= depth; y++)
            {
                while (leaving[x, y] != 0)
                    Split(Follow(leaving, (x, y), int.TrailingZeroCount(leaving[x, y])), outlines);
            }
        }

        return outlines;
    }

    private static List<(int X, int Y)> Follow(int[,] leaving, (int X, int Y) start, int firstHeading)
    {
        List<(int X, int Y)> corners = [];
        var (at, heading) = (start, firstHeading);
        while (true)
        {
            leaving[at.X, at.Y] &= ~(1 << heading);
            at = (at.X + Directions[heading].X, at.Y + Directions[heading].Y);
            var next = at == start ? firstHeading : Turn(leaving[at.X, at.Y], heading);
            if (next != heading)
                corners.Add(at);
            if (at == start)
                return corners;
            heading = next;
        }
    }

    /// <summary>Adds the loops of an outline, cut wherever it passes a corner for the second time.</summary>
    private static void Split(List<(int X, int Y)> corners, List<List<(int X, int Y)>> loops)
    {
        List<(int X, int Y)> open = [];
        Dictionary<(int X, int Y), int> places = [];
        foreach (var corner in corners)
        {
            if (places.TryGetValue(corner, out var first))
            {
                loops.Add(open[first..]);
                foreach (var passed in open[(first + 1)..])
                    places.Remove(passed);
                open.RemoveRange(first + 1, open.Count - first - 1);
                continue;
            }

            places[corner] = open.Count;
            open.Add(corner);
        }

        loops.Add(open);
    }

    /// <summary>Left if it can, else straight on, else right.</summary>
    private static int Turn(int ways, int heading)
    {
        foreach (var turn in (ReadOnlySpan<int>)[1, 0, 3])
        {
            var next = (heading + turn) % 4;
            if ((ways & (1 << next)) != 0)
                return next;
        }

        throw new InvalidOperationException("An outline came to a dead end.");
    }

    private static LinearRing Ring(List<(int X, int Y)> corners, double[] xs, double[] ys, GeometryFactory factory) =>
        factory.CreateLinearRing([.. corners.Append(corners[0]).Select(corner => new Coordinate(xs[corner.X], ys[corner.Y]))]);
}
