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

    /// <summary>The stored files. Two hosts that are given the same ones are two runs on one device.</summary>
    public MemoryFileStore Files { get; init; } = new();

    public DataFolder Data => field ??= new DataFolder(Files);

    /// <summary>Offline until another network is set.</summary>
    public ITransport Transport { get; set; } = new OfflineTransport();

    public ServiceAddress Service { get; set; } = new();

    /// <summary>A device that names no region and no language, unless the game that runs here is given one.</summary>
    public DeviceFacts Device { get; set; } = new("headless-device", "", "");

    public List<string> SharedTexts { get; } = [];

    ILogSink IHost.Log => Log;

    /// <summary>A blank picture, since nothing draws here.</summary>
    public Texture Photograph(Camera camera) => new((int)ScreenSize.X, (int)ScreenSize.Y);

    public void Share(string text) => SharedTexts.Add(text);
}
