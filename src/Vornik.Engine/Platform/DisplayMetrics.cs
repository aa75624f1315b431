namespace Vornik.Engine.Platform;

/// <summary>The size and density of a touch screen.</summary>
public readonly record struct DisplayMetrics(int WidthPixels, int HeightPixels, int DotsPerInch)
{
    private const float PlainDotsPerInch = 160;

    /// <summary>How many pixels stand for one of a plain screen.</summary>
    public float Density => DotsPerInch / PlainDotsPerInch;
}
