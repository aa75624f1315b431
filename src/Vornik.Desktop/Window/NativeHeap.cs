using System.Runtime.InteropServices;

namespace Vornik.Desktop.Window;

/// <summary>
/// The C library's heap, where the drawing library keeps its pictures and buffers. Left to itself, the heap of the
/// GNU C library keeps what a scene frees when it goes, in case the next one wants it, and a process that has shown a
/// few scenes keeps the memory of all of them. Elsewhere there is nothing to do.
/// </summary>
internal static unsafe class NativeHeap
{
    // The names that the GNU C library gives to two of its settings.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Blocks from this size up are mapped on their own, and go back to the system as soon as they are freed.
    /// </summary>
    private const int LargeBlock = 128 * 1024;

    private static readonly delegate* unmanaged<int, int, int> SetOption;
    private static readonly delegate* unmanaged<nuint, int> Trim;

    static NativeHeap()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)) return;

        if (!NativeLibrary.TryGetExport(library, "mallopt", out var setOption)
            || !NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
            return;

        SetOption = (delegate* unmanaged<int, int, int>)setOption;
        Trim = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>Called once, before the window opens.</summary>
    public static void KeepSmall()
    {
        if (SetOption == null) return;

        SetOption(MapThreshold, LargeBlock);
        SetOption(TrimThreshold, LargeBlock);
    }

    /// <summary>Hands the free memory at the end of the heap back to the system, as after a scene has gone.</summary>
    public static void GiveBack()
    {
        if (Trim != null) Trim(0);
    }
}
