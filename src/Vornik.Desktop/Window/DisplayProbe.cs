using System.Runtime.InteropServices;

namespace Vornik.Desktop.Window;

/// <summary>Tells whether a window can be opened. Trying without a display would crash the process.</summary>
public static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!NativeLibrary.TryLoad(X11, out _)) return false;

        // The connection stays open: a server resets when its last client leaves, and would refuse the window.
        return XOpenDisplay(0) != 0;
    }

    /// <summary>False on a Linux machine with no graphics device, where the processor does the drawing.</summary>
    public static bool HasGraphicsCard() =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
