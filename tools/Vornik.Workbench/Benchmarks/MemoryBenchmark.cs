using System.Diagnostics;
using Vornik.Desktop.Window;

namespace Vornik.Workbench;

/// <summary>
/// The most memory that the game takes over the whole campaign, drawn in a window and heard as it is played. Run it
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
        var campaign = new CampaignWalkthrough
        {
            Speakers = speakers,
            EachFrame = world =>
            {
                speakers.Mix(heard);
                if (++frames % FramesBetweenDraws == 0)
                    window.Draw(world);
            },
        };
        if (campaign.Run(seed: 1, window.Size, takePicture: _ => { }) is { } failure)
            throw new WorkbenchException($"The campaign failed: {failure}");

        using var self = Process.GetCurrentProcess();
        yield return new("memory", self.PeakWorkingSet64 / 1e6, "MB");
    }
}
