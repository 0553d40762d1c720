using System.Diagnostics;

namespace Scrapfall.Driving;

/// <summary>
/// Makes a folder refuse every change until disposed, as a read-only disk would. Root ignores the folder's mode, so for
/// root the folder is mounted over itself, read-only.
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    readonly string _path;
    readonly UnixFileMode? _mode;

    public ReadOnlyFolder(string path)
    {
        _path = path;
        if (Environment.IsPrivilegedProcess)
        {
            Mounts.Run("mount", "--bind", path, path);
            try
            {
                // The system refuses while a file that the game is writing, such as a line of its log, is open through the
                // new mount; that lasts a moment.
                Background.WaitUntil(() => Mounts.Succeeds("mount", "-o", "remount,ro,bind", path, path));
            }
            catch
            {
                Mounts.Run("umount", path);
                throw;
            }
        }
        else if (!OperatingSystem.IsWindows())
        {
            _mode = File.GetUnixFileMode(path);
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        else
        {
            throw new PlatformNotSupportedException("A folder is made read-only only on Linux.");
        }
    }

    public void Dispose()
    {
        if (_mode is { } mode && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(_path, mode);
        else
            Mounts.Run("umount", _path);
    }
}

/// <summary>Runs the system's mount commands, which need root.</summary>
static class Mounts
{
    public static void Run(string command, params string[] arguments)
    {
        if (Try(command, arguments) is { } errors)
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)} failed: {errors}");
    }

    public static bool Succeeds(string command, params string[] arguments) => Try(command, arguments) is null;

    /// <summary>Runs the command, and returns what it said of its failure, or null when it succeeded.</summary>
    static string? Try(string command, string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : errors;
    }
}
