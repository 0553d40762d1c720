namespace Scrapfall.Driving;

/// <summary>A disk of a few kilobytes in a temporary folder, to fill up. Mounting it needs root on Linux.</summary>
public sealed class SmallDisk : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public SmallDisk(int kilobytes)
    {
        Mounts.Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=700", "tmpfs", _folder.Path);
        Filler = System.IO.Path.Combine(_folder.Path, "filler");
    }

    public string Path => _folder.Path;

    /// <summary>A file that is grown until the disk is full, and deleted to make room again.</summary>
    public string Filler { get; }

    public static bool CanBeMade => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Dispose()
    {
        Mounts.Run("umount", _folder.Path);
        _folder.Dispose();
    }
}
