namespace Vornik.Game.Core;

/// <summary>The metrics of a touch device's screen: all 0 until they are read, and on any other device.</summary>
public sealed class MyDisplayMetricsAndroid
{
    private DisplayMetrics metrics;

    public static float Density => Shared.metrics.Density;

    public static int DensityDPI => Shared.metrics.DotsPerInch;

    public static int HeightPixels => Shared.metrics.HeightPixels;

    public static int WidthPixels => Shared.metrics.WidthPixels;

    // The hosts report square pixels and no text scaling.
    public static float ScaledDensity => Density;

    public static float XDPI => DensityDPI;

    public static float YDPI => DensityDPI;

    private static MyDisplayMetricsAndroid Shared => World.Current.Shared<MyDisplayMetricsAndroid>();

    public static void DisplayMetricsAndroid()
    {
        if (World.Current.Host.Device is not { Kind: DeviceKind.Touch } device) return;
        Shared.metrics = device.Display;
        Log.Info("in androin all screen information was taken fine ");
        Log.Info($"Density {Density}");
        Log.Info($"DensityDPI {DensityDPI}");
        Log.Info($"HeightPixels {HeightPixels}");
        Log.Info($"WidthPixels {WidthPixels}");
        Log.Info($"ScaledDensity {ScaledDensity}");
        Log.Info($"XDPI {XDPI}");
        Log.Info($"YDPI {YDPI}");
    }
}
