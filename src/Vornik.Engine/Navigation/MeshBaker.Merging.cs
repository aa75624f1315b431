/*
 * Merges footprints, grown by a margin, into one shape for the bake. SquareBox sorts them:
 * rectangles square to the axes grow as envelopes and are joined by BoxUnion, while the rest grow
 * as buffered hulls and are joined on the precision grid. An overlay joins the two results when
 * both kinds occur.
 */
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;
using Shape = NetTopologySuite.Geometries.Geometry;

namespace Vornik.Engine.Navigation;

internal static partial class MeshBaker
{
    private static Envelope Grow(this Envelope box, float margin)
    {
        box.ExpandBy(margin);
        return box;
    }

    private static Shape Grow(Vector2[] footprint, float margin)
    {
        var points = footprint.Select(point => new Coordinate(point.X, point.Y));
        // A right angle needs a mitre of √2, about 1.41, within the limit of 1.5, so a rectangle
        // keeps sharp corners here, just as a grown envelope does.
        return new ConvexHull(points, Factory).GetConvexHull().Buffer(margin, Mitred);
    }

    /// <summary>The footprints grown and merged. Those square to the axes are merged apart, which is far quicker.</summary>
    private static Shape Merge(IEnumerable<Vector2[]> footprints, float margin)
    {
        List<Envelope> boxes = [];
        List<Shape> others = [];
        foreach (var footprint in footprints)
        {
            if (SquareBox(footprint) is { } box)
                boxes.Add(box.Grow(margin));
            else
                others.Add(Grow(footprint, margin));
        }

        var squares = BoxUnion.Of(boxes, Factory);
        if (others.Count == 0)
            return squares.Count == 0 ? Factory.CreatePolygon() : Factory.BuildGeometry(squares);

        var rest = UnaryUnionNG.Union(others, Factory, Precision);
        return squares.Count == 0
            ? rest
            : OverlayNG.Overlay(Factory.CreateMultiPolygon([.. squares]), rest, OverlayNG.UNION, Precision);
    }

    /// <summary>The box, when the footprint's hull is a rectangle square to the axes.</summary>
    private static Envelope? SquareBox(Vector2[] footprint)
    {
        var box = new Envelope();
        foreach (var point in footprint)
            box.ExpandToInclude(point.X, point.Y);
        // An empty footprint ends here too, as an envelope without points has no width.
        if (box.Width <= 0 || box.Height <= 0)
            return null;

        var cornersSeen = 0;
        foreach (var point in footprint)
        {
            var (isLeft, isBottom) = (point.X == box.MinX, point.Y == box.MinY);
            if ((!isLeft && point.X != box.MaxX) || (!isBottom && point.Y != box.MaxY))
                return null;
            // One bit for each corner: right and top sets 1 << 3. Repeated points do no harm, but
            // a triangle on three corners leaves a bit unset.
            cornersSeen |= 1 << ((isLeft ? 0 : 1) + (isBottom ? 0 : 2));
        }

        return cornersSeen == 0b1111 ? box : null;
    }
}
