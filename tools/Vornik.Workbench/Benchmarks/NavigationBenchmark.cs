/*
 * Times navigation on a grid of square rooms joined by doorways, in two sizes. A small grid is
 * opened again and again for the baking figure, and its last copy serves the 25 walkers; a large
 * one then serves the path search and the 200 walkers. The order in Measure matters, because each
 * figure uses the scene that is open at that moment, and because all draws come from one seeded
 * random source.
 */
namespace Vornik.Workbench;

/// <summary>Baking a stage, paths from side to side of a huge floor, and frames full of walkers.</summary>
internal sealed class NavigationBenchmark : Benchmark
{
    private const int RoomSize = 10;
    private const int DoorWidth = 2;
    private const int Batch = 1000;

    private readonly Random random = new(1);

    public override IEnumerable<Figure> Measure()
    {
        using var world = new World(new HeadlessHost());
        yield return new("bake", Milliseconds(() => OpenRooms(world, 5, 4, crates: 12), runs: 9, warmUps: 20), "ms");
        // The floor size must match the open grid: 5 by 4 rooms of 10 give 50 by 40.
        yield return new("followers-25", FrameOfWalkers(world, 25, new Vector3(50, 0, 40)), "µs");

        OpenRooms(world, 17, 17, crates: 2);
        List<Vector3> path = [];
        // Starts lie in the first 10 of x and goals between 160 and 170, so each path crosses
        // nearly the whole floor, whatever points are drawn.
        var (strip, farSide) = (new Vector3(RoomSize, 0, 170), new Vector3(160, 0, 0));
        yield return new(
            "path",
            Microseconds(() => world.Scene.Navigation.FindPath(Within(strip), farSide + Within(strip), path)),
            "µs");
        yield return new("followers-200", FrameOfWalkers(world, 200, new Vector3(170, 0, 170)), "µs");
    }

    /// <summary>
    /// Times a thousand steps together, as one is too short to time well. A batch of 5 ms gives
    /// 1000 / 1000 * 5 = 5 µs a step.
    /// </summary>
    private static double Microseconds(Action step) => 1000.0 / Batch * Milliseconds(
        () =>
        {
            for (var i = 0; i < Batch; i++)
                step();
        },
        runs: 7,
        warmUps: 7);

    /// <summary>
    /// Takes the lowest corner, while an object's position is its middle, hence the half size.
    /// </summary>
    private static SceneObject Solid(Vector3 corner, Vector3 size) =>
        new SceneObject { Position = corner + size / 2, IsFixed = true }.With(new BoxCollider { Size = size });

    private double FrameOfWalkers(World world, int count, Vector3 floor)
    {
        var walkers = Enumerable.Range(0, count)
            .Select(_ => new SceneObject { Position = world.Scene.Navigation.NearestPoint(Within(floor)) })
            .Select(walker => world.Scene.Add(walker.With(new CharacterCollider())).Add<PathFollower>())
            .ToArray();
        return Microseconds(() =>
        {
            // One walker is looked at per frame, and gets a new goal only if it stands still.
            var walker = walkers[world.Frame % count];
            if (walker.Velocity == Vector3.Zero)
                walker.Destination = Within(floor);
            world.RunFrame();
        });
    }

    private void OpenRooms(World world, int columns, int rows, int crates) =>
        world.OpenScene("rooms", _ => Enumerable.Range(0, columns * rows)
            .SelectMany(room => Room(new Vector3(room % columns, 0, room / columns) * RoomSize, crates)));

    /// <summary>A floor, its crates, and two walls with a doorway each.</summary>
    private IEnumerable<SceneObject> Room(Vector3 corner, int crates)
    {
        var size = new Vector3(RoomSize, 0, RoomSize);
        yield return Solid(corner.Raised(-1), size.Raised(1)).With(new Walkable());
        for (var i = 0; i < crates; i++)
            yield return Solid(corner + Within(size), new Vector3(0.6f));

        foreach (var along in new[] { Vector3.UnitX, Vector3.UnitZ })
        {
            // Half a unit high and thick, and zero along the wall, where the length is added.
            var section = (Vector3.One - along) / 2;
            // The door starts at 1 to 7, so both pieces have some length. At 3, they cover 0 to 3
            // and 5 to 10.
            var door = random.Next(1, RoomSize - DoorWidth);
            yield return Solid(corner, section + along * door);
            yield return Solid(corner + along * (door + DoorWidth), section + along * (RoomSize - door - DoorWidth));
        }
    }

    private Vector3 Within(Vector3 size) => size * new Vector3(random.NextSingle(), 0, random.NextSingle());
}
