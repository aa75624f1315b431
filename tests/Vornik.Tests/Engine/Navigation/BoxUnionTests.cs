/*
 * Checks the union of axis-aligned boxes against the general union of NetTopologySuite on random
 * boxes, and then on two shapes worked out by hand.
 */
using CsCheck;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;

namespace Vornik.Tests.Engine.Navigation;

public class BoxUnionTests
{
    private static readonly GeometryFactory Factory = new();

    // On a grid of halves, so that boxes overlap, share sides, meet at corners and close round holes.
    private static readonly Gen<Envelope> Box = Gen.Select(
        Gen.Int[0, 12], Gen.Int[0, 12], Gen.Int[1, 6], Gen.Int[1, 6],
        (x, y, width, depth) => new Envelope(x / 2.0, (x + width) / 2.0, y / 2.0, (y + depth) / 2.0));

    [Fact]
    public void TheUnionIsValidAndCoversWhatTheBoxesCoverExactly() =>
        Box.List[1, 40].Sample(
            boxes =>
            {
                var union = Factory.BuildGeometry(BoxUnion.Of(boxes, Factory));
                var expected = UnaryUnionNG.Union(
                    Factory.BuildGeometry(boxes.Select(box => Factory.ToGeometry(box)).ToList()), new PrecisionModel());

                Assert.True(union.IsValid, union.ToText());
                Assert.Equal(expected.Area, union.Area, 9);
                // Equal areas could still lie in different places, so the part covered by only one
                // of the two must be nothing as well.
                Assert.Equal(0, OverlayNG.Overlay(union, expected, OverlayNG.SYMDIFFERENCE).Area, 9);
                // Area cannot show how rings are put together, hence the count of holes.
                Assert.Equal(Holes(expected), Holes(union));
            },
            iter: 400);

    [Fact]
    public void BoxesThatMeetAtACornerStayApartAndARingOfBoxesKeepsItsHole()
    {
        var pinched = BoxUnion.Of([new Envelope(0, 1, 0, 1), new Envelope(1, 2, 1, 2)], Factory);
        var ring = BoxUnion.Of(
            [new Envelope(0, 3, 0, 1), new Envelope(0, 3, 2, 3), new Envelope(0, 1, 0, 3), new Envelope(2, 3, 0, 3)],
            Factory);

        Assert.Equal(2, pinched.Count);
        // A closed ring repeats its first point at the end, so a square has 5 points and 4
        // corners.
        Assert.Equal([4, 4], pinched.Select(square => square.NumPoints - 1));
        Assert.Single(ring);
        Assert.Equal(1, ring[0].NumInteriorRings);
        // A square of 3 by 3 less the hole of 1 by 1 leaves 8, with the overlapping corners
        // counted once.
        Assert.Equal(8, ring[0].Area, 9);
    }

    /// <summary>
    /// A lone polygon counts as one geometry that returns itself, so this works for one part or
    /// many.
    /// </summary>
    private static int Holes(Geometry shape) =>
        Enumerable.Range(0, shape.NumGeometries).Sum(part => ((Polygon)shape.GetGeometryN(part)).NumInteriorRings);
}
