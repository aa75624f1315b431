namespace Vornik.Engine.Platform;

/// <summary>A host without a window, on which a seed and a list of inputs always give the same play.</summary>
public sealed class HeadlessHost(int seed = 1) : IHost
{
    public InputQueue Input { get; } = new();

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public RecordedLog Log { get; } = new();

    public Mixer? Sound { get; set; }

    public DateTime Now => new DateTime(2030, 1, 1, 12, 0, 0).AddMilliseconds(Seed);

    public int Seed => seed;

    ILogSink IHost.Log => Log;
}
