using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Scrapfall.Desktop;

/// <summary>
/// Opens web pages in the desktop's browser. On Linux the desktop's opener is started here, with the environment that the
/// desktop gave the game rather than the one the game changed for its own libraries; the address is its one argument, never
/// read by a shell, as it may come from a server.
/// </summary>
static class Browser
{
    const string LinuxOpener = "xdg-open";

    public static void Open(Uri address)
    {
        if (!OperatingSystem.IsLinux())
        {
            if (!SDL_OpenURL(address.AbsoluteUri))
                Failed(address);
            return;
        }

        try
        {
            if (ProgramOnPath(LinuxOpener) is not { } opener)
            {
                Failed(address);
                return;
            }

            var start = new ProcessStartInfo(opener) { ArgumentList = { address.AbsoluteUri } };
            SessionBus.ShowTo(start.Environment);
            _ = AwaitEnd(Process.Start(start)!, address);
        }
        catch (Exception error) when (error is Win32Exception or IOException or UnauthorizedAccessException)
        {
            Failed(address);
        }
    }

    /// <summary>
    /// The program as the system's own search would find it: only in the folders of the path, never in the working folder,
    /// where anyone who hands the player a folder could have put one of that name.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    static string? ProgramOnPath(string name)
    {
        const UnixFileMode Runnable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var path = Path.Join(folder, name);
            if (Path.IsPathFullyQualified(folder) && File.Exists(path) && (File.GetUnixFileMode(path) & Runnable) != 0)
                return path;
        }

        return null;
    }

    /// <summary>The opener ends once it has handed the page on; its end is awaited so that it leaves no process behind.</summary>
    static async Task AwaitEnd(Process opener, Uri address)
    {
        using (opener)
        {
            await opener.WaitForExitAsync();
            if (opener.ExitCode != 0)
                Failed(address);
        }
    }

    static void Failed(Uri address) => Log.Warning($"No browser could be opened for {address.Host}.");
}
