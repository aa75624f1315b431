/*
 * Checks path finding on baked floors, mainly by comparing random layouts with an exhaustive
 * search. That test bakes the same footprints twice, once inside the navigation mesh and once as
 * bare triangles for ExhaustiveSearch, and closes the same obstacles in both. The other tests use
 * small floors whose answers can be worked out by hand.
 */
using CsCheck;
using static Vornik.Tests.Engine.Navigation.Footprints;

namespace Vornik.Tests.Engine.Navigation;

public class NavigationMeshTests
{
    /// <summary>
    /// Picked by index, so repeats are weights: four draws in six give a box square to the grid.
    /// </summary>
    private static readonly float[] Turns = [0, 0, 90, 90, 45, 17];

    // On a coarse grid and mostly unturned, so that walls line up and corners touch, as they do in a stage.
    private static readonly Gen<Vector2[]> Solid = Gen.Select(
        Gen.Int[0, 32], Gen.Int[0, 32], Gen.Int[1, 8], Gen.Int[1, 3], Gen.Int[0, 5],
        (x, z, width, depth, turn) => Box(x / 2f, z / 2f, width - 0.6f, depth - 0.6f, Turns[turn]));

    /// <summary>
    /// Runs from -1 to 17 in quarters, so some points lie off the ground, which spans 0 to 16.
    /// </summary>
    private static readonly Gen<Vector3> Point =
        Gen.Select(Gen.Int[-4, 68], Gen.Int[-4, 68], (x, z) => new Vector3(x / 4f, 0, z / 4f));

    [Fact]
    public void PathsStayOnTheFloorAndAreAsShortAsAnExhaustiveSearchFinds() =>
        Gen.Select(Solid.Array[0, 14], Solid.Array[0, 3], Point.Array[12]).Sample(
            (solids, obstacles, points) =>
            {
                Vector2[][] ground = [Box(8, 8, 16, 16)];
                var mesh = new NavigationMesh(ground, solids, obstacles);
                var (corners, covered) = MeshBaker.Bake(ground, solids, obstacles);
                var triangles = new TriangleMesh(corners);
                // Leaves the first obstacle open and closes the rest, so a layout can hold both
                // kinds.
                mesh.CloseOnly(Enumerable.Range(0, obstacles.Length).Skip(1));
                triangles.CloseOnly([.. covered.Skip(1).SelectMany(under => under)]);

                var exhaustive = new ExhaustiveSearch(triangles);
                var path = new List<Vector3>();
                foreach (var (from, to) in points.Zip(points.Skip(1)))
                {
                    var length = mesh.FindPath(from, to, path);
                    Assert.All(path.Zip(path.Skip(1)), leg => Assert.True(exhaustive.IsClear(leg.First, leg.Second)));
                    // Where solids touch in a point the exhaustive line slips through and may be
                    // shorter than a walker's way, so lengths are not compared. Measuring between
                    // the path's own ends allows for points moved onto the floor.
                    if (!exhaustive.SlipsBetweenCorners)
                        Assert.Equal(exhaustive.Distance(path[0], path[^1]), length, 0.01f);
                }
            },
            iter: 60, threads: 1);

    [Fact]
    public void AdjoiningGroundsAreOneFloorThatKeepsClearOfItsEdge()
    {
        // The tiles reach from x = -0.35 to 20.65, so the straight way of 20 crosses their seams.
        var tiles = Enumerable.Range(0, 30).Select(i => Box(0.7f * i, 0, 0.7f, 2));
        var mesh = new NavigationMesh(tiles, [], []);

        Assert.Equal(20, mesh.FindPath(Vector3.Zero, new Vector3(20, 0, 0), []), 0.01f);
        // The floor's edge is at z = 1 and walkers keep 0.3 from it, hence 0.7.
        Assert.Equal(0.7f, mesh.NearestPoint(new Vector3(5, 3, 9)).Z, 0.02f);
    }

    [Fact]
    public void WithNoFloorNothingCanBeReached()
    {
        var mesh = new NavigationMesh([], [Box(0, 0, 1, 1)], [Box(3, 0, 1, 1)]);

        Assert.False(mesh.CanReach(Vector3.Zero, Vector3.Zero));
        // With no floor to move to, the point comes back unchanged.
        Assert.Equal(Vector3.One, mesh.NearestPoint(Vector3.One));
    }
}
