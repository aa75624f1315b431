using Vornik.Content;
using Vornik.Desktop.Window;

namespace Vornik.Workbench;

/// <summary>How long a frame of the busiest scene takes to draw, beside an empty one. It needs a display.</summary>
internal sealed class DrawBenchmark : Benchmark
{
    private const int Frames = 30;

    public override IEnumerable<Figure> Measure()
    {
        using var window = GameWindow.TryOpen();
        if (window is null)
            yield break;

        using var world = VornikGame.Create(new HeadlessHost());
        yield return new("draw-empty", Draw(), "ms");
        yield return new("draw", world.Scenes.Names.Max(DrawScene), "ms");

        double Draw() => Milliseconds(() => window.Draw(world), Frames);

        double DrawScene(string scene)
        {
            world.OpenScene(scene);
            Sandbox.Run(world, seconds: 1);
            return Draw();
        }
    }
}
