using Vornik.Content;

namespace Vornik.Workbench;

/// <summary>How long the slowest of the game's scenes takes to open and run its first frame.</summary>
internal sealed class SceneLoadBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        using var world = VornikGame.Create(new HeadlessHost());
        double slowest = world.Scenes.Names.Max(scene => Milliseconds(() => Load(scene), runs: 3, warmUps: 1));
        yield return new("scene-load", slowest, "ms");

        void Load(string scene)
        {
            world.OpenScene(scene);
            world.RunFrame();
        }
    }
}
