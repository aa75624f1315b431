/*
 * Checks that meshes may share a baked floor without sharing which obstacles are closed, and that
 * the cache tells footprints apart by their content.
 */
using static Vornik.Tests.Engine.Navigation.Footprints;

namespace Vornik.Tests.Engine.Navigation;

public class BakeCacheTests
{
    // A floor cut in two by a wall whose gap is filled by a switchable obstacle.
    private static readonly Vector2[][] Ground = [Box(0, 0, 20, 10)];
    /// <summary>
    /// The walls span x from -10 to -1.5 and from 1.5 to 10, leaving a gap of 3 that the gate fills
    /// exactly.
    /// </summary>
    private static readonly Vector2[][] Walls = [Box(-5.75f, 0, 8.5f, 1), Box(5.75f, 0, 8.5f, 1)];
    private static readonly Vector2[][] Gate = [Box(0, 0, 3, 1)];
    private static readonly (Vector3 West, Vector3 East) Sides = (new(0, 0, -3), new(0, 0, 3));

    [Fact]
    public void AMeshBakedFromTheSameFootprintsKeepsItsOwnObstacles()
    {
        var opened = new NavigationMesh(Ground, Walls, Gate);
        var fresh = new NavigationMesh(Ground, Walls, Gate);
        // Opens the gate in this mesh alone; the one made before and the one made after must still
        // have it closed.
        opened.CloseOnly([]);

        Assert.True(opened.CanReach(Sides.West, Sides.East));
        Assert.False(fresh.CanReach(Sides.West, Sides.East));
        Assert.False(new NavigationMesh(Ground, Walls, Gate).CanReach(Sides.West, Sides.East));
    }

    [Fact]
    public void OnlyTheSameFootprintsGiveTheSameFloor()
    {
        var cache = new BakeCache();
        var floor = cache.Bake(Ground, Walls, Gate);
        Vector2[][] movedGate = [Box(0, 1e-3f, 3, 1)];

        // The outer arrays are new here, so a cache that compared them by reference would miss.
        Assert.Same(floor, cache.Bake([.. Ground], [.. Walls], [.. Gate]));
        Assert.NotSame(floor, cache.Bake(Ground, Walls, movedGate));
        Assert.NotSame(floor, cache.Bake(Ground, [Walls[0]], Gate));
        // The same boxes in other roles: walls passed as obstacles could be switched off, so the
        // floor must differ.
        Assert.NotSame(floor, cache.Bake(Ground, [], [.. Walls, .. Gate]));

        var again = MeshBaker.Bake(Ground, Walls, Gate);
        Assert.Equal(again.Corners, floor.Corners);
        Assert.Equal(again.Covered, floor.Covered);
    }
}
