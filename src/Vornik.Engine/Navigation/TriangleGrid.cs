/*
 * Cuts the box around the mesh into square cells once, when constructed, and lists in each cell
 * the triangles whose bounding boxes touch it. A query first tries the triangles in the point's
 * own cell; if none holds it, the walls in a growing block of cells are measured, and the winner
 * is nudged into its triangle. Regions and walls are read from the mesh at each query, so closing
 * or opening triangles needs no new grid.
 */
using System.Runtime.InteropServices;

namespace Vornik.Engine.Navigation;

/// <summary>Finds the mesh's nearest point, by square cells that list the triangles over them.</summary>
internal sealed class TriangleGrid
{
    /// <summary>
    /// Differs from TriangleMesh.None (-1) and from region numbers, which are triangle indices from
    /// 0 up.
    /// </summary>
    public const int AnyRegion = -2;

    private const float CellSize = 2;
    private const float FirstNudge = 0.0002f;

    private readonly TriangleMesh mesh;
    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;
    private readonly List<int>?[] cells;

    public TriangleGrid(TriangleMesh mesh)
    {
        this.mesh = mesh;
        // For an empty mesh this yields one zero vertex, so that Aggregate does not throw and the
        // grid gets a single empty cell.
        var vertices = Enumerable.Range(0, 3 * mesh.Count).Select(mesh.Start).DefaultIfEmpty().ToArray();
        origin = vertices.Aggregate(Vector2.Min);
        // Rounding down and adding one leaves room for the far border: a floor 4 wide has 3
        // columns, and its rightmost vertices fall in column 2.
        var size = (vertices.Aggregate(Vector2.Max) - origin) / CellSize;
        (columns, rows) = ((int)size.X + 1, (int)size.Y + 1);
        cells = new List<int>?[columns * rows];

        for (var triangle = 0; triangle < mesh.Count; triangle++)
        {
            var v = mesh.Vertices(triangle);
            var (left, bottom) = CellOf(Vector2.Min(v[0], Vector2.Min(v[1], v[2])));
            var (right, top) = CellOf(Vector2.Max(v[0], Vector2.Max(v[1], v[2])));
            for (var row = bottom; row <= top; row++)
            {
                for (var column = left; column <= right; column++)
                    (cells[row * columns + column] ??= []).Add(triangle);
            }
        }
    }

    /// <summary>The nearest point that can be reached from a spot; quickest when it lies close by.</summary>
    public Spot NearestFrom(Spot start, Vector2 point) => mesh.Contains(start.Triangle, point)
        ? start with { Point = point }
        : Nearest(point, mesh.Region(start.Triangle)) ?? start;

    /// <summary>The nearest open point, or null when nothing is open.</summary>
    public Spot? Nearest(Vector2 point, int region = AnyRegion)
    {
        var (column, row) = CellOf(point);
        // One cell is enough, because a triangle that holds the point is also listed in the
        // point's cell.
        foreach (var triangle in Cell(column, row))
        {
            if (IsIn(triangle, region) && mesh.Contains(triangle, point))
                return new Spot(point, triangle);
        }

        // Search ever wider, until the best point found is nearer than anything left unsearched.
        var widest = Vector2.Distance(point, origin) + (columns + rows) * CellSize;
        for (var reach = CellSize / 4; ; reach *= 2)
        {
            var best = NearestOnEdges(point, reach, region);
            // The block is only sure to cover this reach, so a wall found beyond it may have a
            // nearer rival outside. One 0.7 away is passed over at reach 0.5 and taken at reach 1.
            if (best is { } spot && Vector2.Distance(spot.Point, point) <= reach)
                return NudgedInside(spot);
            // By this width the whole grid has been searched. Written as a negation, the test also
            // ends the loop when the width is NaN.
            if (!(reach < widest))
                return null;
        }
    }

    private Spot? NearestOnEdges(Vector2 point, float reach, int region)
    {
        Spot? best = null;
        var least = float.MaxValue;
        var (left, bottom) = CellOf(point - new Vector2(reach));
        var (right, top) = CellOf(point + new Vector2(reach));
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                foreach (var triangle in Cell(column, row))
                {
                    if (IsIn(triangle, region))
                        TryWallsOf(triangle);
                }
            }
        }

        return best;

        void TryWallsOf(int triangle)
        {
            for (var edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
            {
                // Seen from outside the region, its nearest point lies on its border, so edges
                // with a way across can be skipped.
                if (mesh.Across(edge) != TriangleMesh.None)
                    continue;
                var nearest = Planar.NearestOnSegment(mesh.Start(edge), mesh.End(edge), point);
                var distance = Vector2.DistanceSquared(nearest, point);
                if (distance < least)
                    (best, least) = (new Spot(nearest, triangle), distance);
            }
        }
    }

    // Rounding can leave a point of a slanted wall just inside the wall, from where the wall's ends cannot be seen.
    private Spot NudgedInside(Spot spot)
    {
        var v = mesh.Vertices(spot.Triangle);
        var centre = (v[0] + v[1] + v[2]) / 3;
        var point = spot.Point;
        // The steps add up to 0.0002, 0.0006, 0.0014 and so on; a point that is already inside
        // stays put.
        for (var nudge = FirstNudge; point != centre && !mesh.Contains(spot.Triangle, point); nudge *= 2)
            point = point.MovedTowards(centre, nudge);
        return spot with { Point = point };
    }

    private bool IsIn(int triangle, int region) =>
        region == AnyRegion ? mesh.Region(triangle) != TriangleMesh.None : mesh.Region(triangle) == region;

    /// <summary>
    /// A cell without triangles is null, which AsSpan turns into an empty span.
    /// </summary>
    private ReadOnlySpan<int> Cell(int column, int row) =>
        CollectionsMarshal.AsSpan(cells[row * columns + column]);

    private (int Column, int Row) CellOf(Vector2 point)
    {
        // A point outside the box gets the closest border cell, so the indices are valid for any
        // query.
        var cell = (point - origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, columns - 1), Math.Clamp((int)cell.Y, 0, rows - 1));
    }
}
