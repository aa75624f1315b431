/*
 * Checks rays and sphere queries against colliders that are placed, moved, switched off or very
 * far away. Most tests work out the expected distance by hand; one compares the scene's answers
 * with a plain loop over the colliders. Queries are made without running a frame in between, so
 * they have to see each change at once.
 */
namespace Vornik.Tests.Engine.Physics;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Ray East = new(new Vector3(0, 0.5f, 0), Vector3.UnitX);

    [Fact]
    public void RaysSeeTriggersNearestFirstButNotWhatTheyStartInOrWhatIgnoresThem()
    {
        Wall(9).Owner.Layer = Layer.Obstacle;
        // This walker stands around the ray's origin, so the ray starts inside it and must not
        // report it.
        Walker();
        Walker(new(6, 0, 0));
        Box(new(2, 0.5f, 0), Vector3.One, isTrigger: true).IgnoresRays = true;
        Box(new(4, 0.5f, 0), Vector3.One, "volume", isTrigger: true);

        // Distances are to the near faces: 4 - 0.5 = 3.5 for the volume, 6 - 0.25 = 5.75 for the
        // walker, and 9 for the wall.
        Assert.Equal(
            [("volume", 3.5), ("walker", 5.75), ("wall", 9)],
            Scene.Physics.RaycastAll(East, 5000).Select(hit => (hit.Owner.Name, Math.Round(hit.Distance, 3))));
        Assert.True(Scene.Physics.Raycast(East, 10, out var wall, Layer.Obstacle));
        AssertNear(new(9, 0.5f, 0), wall.Point);
        AssertNear(-Vector3.UnitX, wall.Normal);
        Assert.False(Scene.Physics.Raycast(East, 8.9f, out _, Layer.Obstacle));
    }

    [Fact]
    public void QueriesFollowMovesAndSwitchesAtOnce()
    {
        // The collider sits on a child, so moving, turning or scaling the door must carry through
        // to it.
        var door = Scene.Add(new SceneObject("door") { Position = new(5, 0, 0) });
        var leaf = door.AddChild("leaf", new(0, 0.5f, 0)).Add<BoxCollider>();
        Assert.Equal(4.5f, Reach(), 3);
        door.LocalScale = new(2, 2, 2);
        Assert.Equal(4, Reach(), 3);
        (door.Position, door.Rotation) = (new(30, 0, 0), Rotations.Yaw(45));
        // At double scale the leaf is 2 wide. Turned by 45 degrees it points a corner at the ray,
        // half a diagonal or √2 from its centre.
        Assert.Equal(30 - MathF.Sqrt(2), Reach(), 3);
        leaf.Enabled = false;
        Assert.Equal(-1, Reach());

        float Reach() => Scene.Physics.Raycast(East, 100, out var hit) ? hit.Distance : -1;
    }

    [Fact]
    public void TheGridFindsWhatTestingEveryColliderFinds()
    {
        // The fixed seed gives the same colliders and rays on every run, so a failure can be
        // repeated.
        var random = new Random(1);
        List<Collider> all = [];
        for (int i = 0; i < 600; i++)
        {
            Collider collider = i % 2 == 0
                ? new BoxCollider { Size = new(20, 3, 1) }
                : new CapsuleCollider { Height = 9 };
            all.Add(Place(collider, Anywhere()));
            collider.Rotation = Rotations.Euler(Anywhere());
        }

        int hitCount = 0;
        for (int i = 0; i < 500; i++)
        {
            // Every fifth ray runs exactly along z, where the other two components of its
            // direction are zero.
            var ray = new Ray(Anywhere(), i % 5 == 0 ? -Vector3.UnitZ : Anywhere());
            var hits = Scene.Physics.RaycastAll(ray, 300);
            // Asking each collider directly is the slow but simple reference. A collider that the
            // grid skips or counts twice makes the numbers differ.
            Assert.Equal(all.Count(each => each.Raycast(ray, out float far, out _) && far <= 300), hits.Count);
            Scene.Physics.Raycast(ray, 300, out var nearest);
            // Without a hit both sides are the default value, so a miss must leave its result
            // empty.
            Assert.Equal(hits.FirstOrDefault(), nearest);
            foreach (var hit in hits)
                Assert.Equal(0, hit.Collider.GapTo(RoundedBox.Sphere(hit.Point, 0), 1).Distance, 0.01);
            hitCount += hits.Count;
        }

        // Guards the comparisons above, which would also pass if hardly a ray hit anything.
        Assert.True(hitCount > 200);

        Vector3 Anywhere() => new(random.Next(-200, 200), random.NextSingle() * 4 - 2, random.Next(-200, 200));
    }

    [Theory]
    [InlineData(3.74f, 0)]
    [InlineData(3.76f, 1)]
    public void ASphereFindsWhatReachesIntoIt(float radius, int found)
    {
        // The walker's centre is 4 away and its surface 3.75, between the two radii. On the
        // diagonal the corner of its bounding box is only about 3.65 away, so a test against the
        // box alone would wrongly find it at 3.74.
        Walker(new Vector3(4, 0, 0).RotatedBy(Rotations.Yaw(45)));
        Assert.Equal(found, Scene.Physics.OverlapSphere(new(0, 0.5f, 0), radius).Count);
    }

    [Fact]
    public void RaysHitTerrainsEvenOnTheirSeams()
    {
        var heights = new float[,] { { 0, 0, 0 }, { 0, 2, 0 }, { 0, 0, 0 } };
        var terrain = Place(new HeightFieldCollider { Heights = heights, Spacing = 2 });
        terrain.Owner.Clone(new(10, 1, 0), Quaternion.Identity);

        // The points are the peak, a place on the line between two cells, the same kind of place
        // on the raised copy, and the copy's corner.
        Vector3[] points = [new(2, 2, 2), new(1, 1, 2), new(13, 2, 2), new(10, 1, 0)];
        foreach (var point in points)
        {
            Assert.True(Scene.Physics.Raycast(new Ray(point.Raised(100), -Vector3.UnitY), 1000, out var hit));
            AssertNear(point, hit.Point);
        }

        // The copy spans x from 10 to 14, so there is no ground at 23.
        Assert.False(Scene.Physics.Raycast(new Ray(new(23, 9, 3), -Vector3.UnitY), 1000, out _));
    }

    /// <summary>
    /// These starts strain the arithmetic of a walk through cells: 4.3e9 exceeds a 32-bit integer,
    /// neighbouring floats at 2e7 are 2 apart, and the last two rays hold a NaN and an infinity.
    /// </summary>
    public static TheoryData<Vector3, Vector3> FarRays => new()
    {
        { new(4.3e9f, 0.5f, 0), -Vector3.UnitX },
        { new(-4.3e9f, 0.5f, 3e9f), Vector3.Normalize(new(1, 0, -1)) },
        { new(2e7f, 0.5f, 1e7f), -Vector3.UnitZ },
        { new(0, 0.5f, -1), new(float.NaN, 0, 1) },
        { new(float.PositiveInfinity, 0.5f, 0), -Vector3.UnitX },
    };

    [Theory]
    [MemberData(nameof(FarRays))]
    public async Task ARayEndsHoweverFarOutItStartsOrItsCollidersLie(Vector3 origin, Vector3 direction)
    {
        Box(new(4.3e9f, 0.5f, 0), Vector3.One, "far");
        Box(new(-4.3e9f, 0.5f, 3e9f), Vector3.One, "farther");
        Box(new(1e6f, 0.5f, 0), Vector3.One, "out");
        Box(new(0, 0.5f, 3), Vector3.One, "near");

        Assert.True(Scene.Physics.Raycast(new Ray(new(1e6f, 0.5f, 10), -Vector3.UnitZ), 20, out var hit));
        Assert.Equal("out", hit.Owner.Name);

        // The walk runs aside, so that a walk without end fails the test instead of holding it for ever.
        var physics = Scene.Physics;
        var cancel = TestContext.Current.CancellationToken;
        // The number of hits does not matter here, just that the call returns.
        var cast = Task.Run(() => physics.RaycastAll(new Ray(origin, direction), float.MaxValue).Count, cancel);
        await cast.WaitAsync(TimeSpan.FromSeconds(20), cancel);
    }
}
