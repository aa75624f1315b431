/*
 * Measures the mean time of a frame on a floor of 25 rooms and on one of 200, and the bytes that a
 * frame allocates on the smaller. Frame has Rooms write the floor as YAML text, opens it as a
 * scene in a headless world, and lets PassOpening click through the opening before anything is
 * measured. The same local batch of frames then serves for warm-up, timing and the count of bytes.
 */
using System.Text;

namespace Vornik.Workbench;

/// <summary>Whole frames on a floor of rooms, each with a guard on its round, and the player walking among them.</summary>
internal sealed class StepBenchmark : Benchmark
{
    private const int RoomSize = 8;
    private const int LongestOpening = 20;
    private const int BatchFrames = 300, Batches = 21, WarmUpBatches = 30;

    public override IEnumerable<Figure> Measure()
    {
        var (time, bytes) = Frame(columns: 5, rows: 5);
        yield return new("step-25", time, "ms");
        yield return new("alloc-25", bytes, "bytes");
        yield return new("step-200", Frame(columns: 20, rows: 10).Milliseconds, "ms");
    }

    private static (double Milliseconds, double Bytes) Frame(int columns, int rows)
    {
        var host = new HeadlessHost();
        using var world = Sandbox.Create(host);
        var file = new ResourceFile("rooms.yaml", () => Encoding.UTF8.GetBytes(Rooms(columns, rows)));
        world.OpenScene(file.SceneName, SceneFile.Recipe(file));
        PassOpening(world, host);

        var player = Find.Required<PlayerVornikAvatarStateManager>();
        // Each timed run is a whole batch, so the result is divided by its 300 frames: 600 ms for
        // a batch is 2 ms a frame.
        double time = Milliseconds(RunBatch, Batches, WarmUpBatches) / BatchFrames;
        // The bytes are counted over one more batch, after the timed ones, so that what the
        // warm-up allocates stays out. The counter covers this thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunBatch();
        double bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / BatchFrames;
        // A paused or failing stage does less work in a frame, and its figures would look better
        // than they are.
        if (host.Log.Errors.Count > 0 || player.orchestrator.IsPaused)
            throw new WorkbenchException($"The stage did not run to the end. {host.Log.Errors.FirstOrDefault()}");
        return (time, bytes);

        void RunBatch()
        {
            // A new goal for each batch keeps the player walking. With 5 columns, a random value
            // of 0.5 gives x = 0.5 * 5 * 8 = 20.
            player.onClick(new Vector3(world.Random.Value * columns, 0, world.Random.Value * rows) * RoomSize);
            for (int frame = 0; frame < BatchFrames; frame++)
                world.RunFrame();
        }
    }

    private static void PassOpening(World world, HeadlessHost host)
    {
        var stage = Find.Required<Orchestrator>();
        // All 20 turns are run, even after a click, since one panel may follow another.
        for (int seconds = 0; seconds < LongestOpening; seconds++)
        {
            Sandbox.Run(world, 1);
            if (stage.IsPaused && Find.All<Button>().LastOrDefault(each => each.IsPressable) is { } button)
            {
                host.Input.MoveTo(button.ScreenCenter);
                host.Input.Press();
                host.Input.Release();
            }
        }
    }

    private static string Rooms(int columns, int rows)
    {
        var text = new StringBuilder("plan: |\n");
        // The plan is written from the highest z down, so its last line is z = 0. The far wall
        // needs one cell more: 5 rooms of 8 take 41 lines.
        for (int z = rows * RoomSize; z >= 0; z--)
        {
            var line = Enumerable.Range(0, columns * RoomSize + 1).Select(x => IsWall(x, z) ? '#' : '.');
            text.Append("  ").AppendLine(string.Concat(line));
        }

        text.AppendLine("""
            place:
            - { use: spawn-point, at: [4.5, 1.5], with: { role: maintenance } }  # seen, but not suspected
            - { use: stage }
            - { use: objective-group }
            """);
        for (int room = 0; room < columns * rows; room++)
        {
            // The room's lower corner: with 5 columns, room 7 is in column 2 of row 1, at (16, 8).
            // Its guard then starts its route at (18, 10) and waits 1 + 7 % 3 = 2 at the last
            // stop.
            var (x, z) = (room % columns * RoomSize, room / columns * RoomSize);
            text.AppendLine(FormattableString.Invariant($$"""
                - { use: crate, at: [[{{x + 4}}, {{z + 5}}], [{{x + 5}}, {{z + 4}}]] }
                - use: guard
                  name: guard-{{room}}
                  with:
                    route:
                      - [{{x + 2}}, {{z + 2}}]
                      - [{{x + 7}}, {{z + 2}}]
                      - { at: [{{x + 3}}, {{z + 7}}], wait: {{1 + room % 3}} }
                """));
        }

        return text.ToString();

        // Walls run along every multiple of 8, with an opening two cells wide at offsets 3 and 4:
        // (8, 3) is open, (8, 5) is wall. The outer edge has these gaps too.
        static bool IsWall(int x, int z) =>
            (x % RoomSize == 0 && z % RoomSize is not (3 or 4)) || (z % RoomSize == 0 && x % RoomSize is not (3 or 4));
    }
}
