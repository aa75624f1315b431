namespace Vornik.Desktop.Window;

/// <summary>Turns the real time between pictures into whole frames of the game's clock.</summary>
public sealed class FramePacer
{
    private const int MostFramesAtOnce = 6;

    // A screen that runs at the game's own rate still jitters; untreated, that would give two frames and then none.
    private const double Jitter = 0.15;

    private double framesOwed;

    /// <summary>How long until another frame is due.</summary>
    public double SecondsToNextFrame => (1 - framesOwed) / Time.FramesPerSecond;

    public int FramesDueAfter(double seconds)
    {
        framesOwed += seconds * Time.FramesPerSecond;
        int due = (int)(framesOwed + Jitter);
        framesOwed -= due;
        return Math.Min(due, MostFramesAtOnce);
    }
}
