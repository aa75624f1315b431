using Vornik.Content;
using Vornik.Desktop.Window;

namespace Vornik.Workbench;

/// <summary>
/// What fifty changes of scene leave behind: the growth of memory, of the copies on the graphics card and of the
/// voices in the mixer, after a first visit to every scene has filled what is shared. It needs a display.
/// </summary>
internal sealed class SceneChangeBenchmark : Benchmark
{
    private const int Changes = 50;
    private const float SecondsPerScene = 2;

    /// <summary>Enough pictures for the window to let go twice of what it no longer draws.</summary>
    private const int DrawsToSettle = 600;

    public override IEnumerable<Figure> Measure()
    {
        using var window = GameWindow.TryOpen();
        if (window is null)
            yield break;

        var host = new HeadlessHost { Sound = new Mixer() };
        var output = new Vector2[(int)(AudioClip.SampleRate * Time.Delta)];
        using var world = VornikGame.Create(host);
        var scenes = world.Scenes.Names.Order(StringComparer.Ordinal).ToList();
        scenes.ForEach(scene => Visit(scene, Time.FramesIn(SecondsPerScene), drawEvery: 2));
        var before = Settle();
        for (int change = 0; change < Changes; change++)
            Visit(scenes[change % scenes.Count], Time.FramesIn(SecondsPerScene), drawEvery: 2);
        var after = Settle();

        yield return new("changes-50-memory", (after.Bytes - before.Bytes) / 1e6, "MB");
        yield return new("changes-50-device-copies", after.Copies - before.Copies, "copies");
        yield return new("changes-50-voices", after.Voices - before.Voices, "voices");

        // The sound device would pull from the mixer as the frames go by, which lets finished voices go.
        void Visit(string scene, int frames, int drawEvery)
        {
            world.OpenScene(scene);
            for (int frame = 0; frame < frames; frame++)
            {
                world.RunFrame();
                host.Sound.Mix(output);
                if (frame % drawEvery == 0)
                    window.Draw(world);
            }
        }

        // Both counts are taken in the same scene, after the same play.
        (long Bytes, int Copies, int Voices) Settle()
        {
            Visit(scenes[0], DrawsToSettle, drawEvery: 1);
            return (GC.GetTotalMemory(forceFullCollection: true), window.CopiesOnDevice, host.Sound.VoiceCount);
        }
    }
}
