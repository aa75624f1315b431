namespace Vornik.Engine.Platform;

/// <summary>What the game may ask about its device. The region and the language are named in English.</summary>
public sealed record DeviceFacts(string Id, string Region, string Language)
{
    public DeviceKind Kind { get; init; } = DeviceKind.Desktop;

    /// <summary>Known on a touch device only.</summary>
    public DisplayMetrics Display { get; init; }
}

public enum DeviceKind
{
    /// <summary>A mouse, whose left button drags and whose right button rotates.</summary>
    Desktop,

    Touch,
}

/// <summary>The size and density of a touch screen.</summary>
public readonly record struct DisplayMetrics(int WidthPixels, int HeightPixels, int DotsPerInch)
{
    private const float PlainDotsPerInch = 160;

    /// <summary>How many pixels stand for one of a plain screen.</summary>
    public float Density => DotsPerInch / PlainDotsPerInch;
}
