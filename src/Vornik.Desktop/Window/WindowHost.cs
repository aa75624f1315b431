/*
 * Gives the game its window, clock, log, files and network behind one IHost. Log, Data, Transport
 * and Seed are made once with the host, while screen size, photographs and sharing are passed on
 * at each call.
 */
using System.Security.Cryptography;

namespace Vornik.Desktop.Window;

/// <summary>The host of the player's game: the window, the disk and the network.</summary>
internal sealed class WindowHost(GameWindow window, ServiceAddress service) : IHost
{
    private static readonly TimeProvider Clock = TimeProvider.System;

    public InputQueue Input { get; } = new();

    public Vector2 ScreenSize => window.Size;

    public ILogSink Log { get; } = new ConsoleLog(new LogFile(Path.Join(ThisDevice.DataPath, "vornik.log")), Clock);

    public Mixer? Sound { get; init; }

    public DateTime Now => Clock.GetLocalNow().DateTime;

    /// <summary>
    /// Ranges from 0 to int.MaxValue - 1, as GetInt32 excludes its upper bound.
    /// </summary>
    public int Seed { get; } = RandomNumberGenerator.GetInt32(int.MaxValue);

    public DataFolder Data { get; } = new(new DiskFileStore(ThisDevice.DataPath));

    public ITransport Transport { get; } = new NetworkTransport(service);

    public ServiceAddress Service => service;

    /// <summary>
    /// Worked out at the first read and kept.
    /// </summary>
    public DeviceFacts Device => field ??= ThisDevice.Describe(Data);

    public Texture Photograph(Camera camera) => window.Photograph(camera);

    public void Share(string text) => Clipboard.Share(text);
}
