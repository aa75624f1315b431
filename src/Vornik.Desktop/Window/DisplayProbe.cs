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

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
