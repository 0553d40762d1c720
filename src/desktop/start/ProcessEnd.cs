using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Threading;

namespace Scrapfall.Desktop;

/// <summary>
/// Ends the process with its code, also where the native libraries' own clean-up at exit would wait forever on a thread
/// that is stuck, such as one inside the X library when its display went away.
/// </summary>
static unsafe class ProcessEnd
{
    // Ending cleanly takes milliseconds; past this, whatever clean-up is left is skipped.
    public static readonly TimeSpan CleanUpPatience = TimeSpan.FromSeconds(1);

    [DoesNotReturn]
    public static void Exit(int exitCode)
    {
        var immediate = ImmediateExit();
        if (immediate != null)
        {
            new Thread(() =>
            {
                Thread.Sleep(CleanUpPatience);
                immediate(exitCode);
            })
            {
                IsBackground = true,
                Name = "Exit deadline",
            }.Start();
        }

        Environment.Exit(exitCode);
    }

    /// <summary>The C library's exit that runs no clean-up; none on Windows, whose exit waits for no other thread.</summary>
    static delegate* unmanaged<int, void> ImmediateExit()
    {
        if (OperatingSystem.IsWindows())
            return null;
        var name = OperatingSystem.IsLinux() ? "libc.so.6" : "/usr/lib/libSystem.B.dylib";
        return NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "_exit", out var exit)
            ? (delegate* unmanaged<int, void>)exit
            : null;
    }
}
