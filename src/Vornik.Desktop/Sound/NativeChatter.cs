/*
 * Runs an action with standard error pointed at /dev/null on Linux, then restores it; elsewhere,
 * or if dup fails, the action runs unmuted.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vornik.Desktop.Sound;

/// <summary>Linux's sound libraries complain on standard error about each device that they do not find.</summary>
internal static partial class NativeChatter
{
    private const int StandardError = 2;

    /// <summary>
    /// The descriptor belongs to the whole process, so what other threads write to it meanwhile is
    /// lost too.
    /// </summary>
    public static void Muted(Action action)
    {
        int kept = OperatingSystem.IsLinux() ? Duplicate(StandardError) : -1;
        if (kept < 0)
        {
            action();
            return;
        }

        using var original = new SafeFileHandle(kept, ownsHandle: true);
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            action();
        }
        finally
        {
            // Happens even if the action throws, and before kept is closed on leaving the method.
            Redirect(kept, StandardError);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);
}
