namespace Vornik.Engine.Platform;

/// <summary>What the game may ask about its device. The region and the language are named in English.</summary>
public sealed record DeviceFacts(string Id, string Region, string Language)
{
    public DeviceKind Kind { get; init; } = DeviceKind.Desktop;

    /// <summary>Known on a touch device only.</summary>
    public DisplayMetrics Display { get; init; }
}
