using System.Diagnostics;
using Vornik.Desktop.Window;

namespace Vornik.Workbench;

/// <summary>
/// The most memory that the game takes over the whole campaign and a ranking that strangers filled, drawn in a window
/// and heard as it is played. The campaign reaches a service in this process, as a player's game runs its own. Run it
/// alone (<c>bench memory</c>), since the figure is the peak of this process. It needs a display.
/// </summary>
internal sealed class MemoryBenchmark : Benchmark
{
    /// <summary>Often enough that every scene and every panel of the campaign is drawn.</summary>
    private const int FramesBetweenDraws = 10;

    public override IEnumerable<Figure> Measure()
    {
        using var window = GameWindow.TryOpen();
        if (window is null)
            yield break;

        long frames = 0;

        // Heard as a sound device hears it, a frame's worth of sound a frame, so that every clip is made and kept.
        var speakers = new Mixer();
        var heard = new Vector2[AudioClip.FramesIn(Time.Delta)];
        void EachFrame(World world)
        {
            speakers.Mix(heard);
            if (++frames % FramesBetweenDraws == 0)
                window.Draw(world);
        }

        using (var own = new TemporaryService())
        {
            var campaign = new CampaignWalkthrough { Speakers = speakers, EachFrame = EachFrame, OwnService = own };
            if (campaign.Run(1, window.Size, _ => { }) is { } failure)
                throw new WorkbenchException($"The campaign failed: {failure}");
        }

        // And the ranking as strangers may fill it, with as many pictures as it shows, each as large as it may be. Only
        // a shared service holds strangers' rows, and it runs apart from the game, so it is not counted here; a game
        // that reaches a shared service runs none of its own.
        using var strangers = new HostileRankingWalkthrough(isServiceApart: true)
        {
            Speakers = speakers, EachFrame = EachFrame,
        };
        if (strangers.Run(1, window.Size, _ => { }) is { } refusal)
            throw new WorkbenchException($"The hostile ranking failed: {refusal}");

        using var self = Process.GetCurrentProcess();
        yield return new("memory", self.PeakWorkingSet64 / 1e6, "MB");
    }
}
