namespace Scrapfall.Tests;

/// <summary>
/// Keeps a file of a folder writable while the folder is read-only, as a folder's mode does for anyone but root. Root
/// ignores modes, so for root the folder is mounted read-only, and a writable file from elsewhere is mounted over this one.
/// </summary>
sealed class MountedFile : IDisposable
{
    readonly string? _mountedAt;

    public MountedFile(string writable, string path)
    {
        if (!Environment.IsPrivilegedProcess)
            return;
        Mount("mount", "--bind", writable, path);
        _mountedAt = path;
    }

    public void Dispose()
    {
        if (_mountedAt is not null)
            Mount("umount", _mountedAt);
    }

    static void Mount(string command, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(command, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)} failed.");
    }
}
