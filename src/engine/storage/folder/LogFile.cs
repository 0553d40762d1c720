using System.Globalization;
using System.Text;
using System.Threading;
using Microsoft.Win32.SafeHandles;

namespace Scrapfall.Engine;

/// <summary>
/// A log on disk that never outgrows its limit: a full file becomes the one older file, and a new one begins. Every line
/// is written at once, so that a crash loses none.
/// </summary>
public sealed class LogFile(string path, TimeProvider clock, int limitBytes = 512 * 1024)
{
    readonly Lock _gate = new();
    readonly string _olderPath = Path.ChangeExtension(path, ".older" + Path.GetExtension(path));

    public void Write(LogLevel level, string message)
    {
        // A character takes at most three bytes, so no single line can overflow the file.
        var text = message[..Math.Min(message.Length, limitBytes / 4)];
        var time = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        try
        {
            lock (_gate)
                Append(Encoding.UTF8.GetBytes($"{time} {level}: {text}\n"));
        }
        catch (Exception error) when (error.IsFileError())
        {
            // There is nowhere left to report this, and the game is worth more than its log.
        }
    }

    void Append(byte[] line)
    {
        using (var file = OpenToAppend(path))
        {
            if (RandomAccess.GetLength(file) + line.Length <= limitBytes)
            {
                RandomAccess.Write(file, line, RandomAccess.GetLength(file));
                return;
            }
        }

        // Only a file of the log's own is renamed; what stood at the older name is moved aside first, however it came there.
        Obstacles.Clear(_olderPath, Expected.FileOfItsOwn, tell: false);
        File.Move(path, _olderPath, overwrite: true);
        using var fresh = OpenToAppend(path);
        RandomAccess.Write(fresh, line, RandomAccess.GetLength(fresh));
    }

    /// <summary>
    /// The log, made where it is missing. Appending to a pipe would wait for a reader, to a device would go nowhere, and
    /// through a link, or to a file that another name shares, would write wherever that leads: such a thing is moved aside,
    /// and the log begins afresh. Not through the log's own warning, which would come straight back here.
    /// </summary>
    static SafeFileHandle OpenToAppend(string name)
    {
        // A folder there is someone's own, and the log goes without.
        if (DiskFiles.KindOf(name) == FileKind.Folder)
            throw new IOException($"{Path.GetFileName(name)} is a folder.");
        Obstacles.Clear(name, Expected.FileOfItsOwn, tell: false);
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(name, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        try
        {
            return PosixFiles.OpenToAppend(name) ?? Make(name);
        }
        catch (NotAFileException)
        {
            // Put there since it was cleared a moment ago.
            Obstacles.Clear(name, Expected.FileOfItsOwn, tell: false);
            return PosixFiles.OpenToAppend(name) ?? Make(name);
        }
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    static SafeFileHandle Make(string name)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        new FileStream(name, options).Dispose();
        return PosixFiles.OpenToAppend(name) ?? throw new FileNotFoundException($"{Path.GetFileName(name)} has gone.", name);
    }
}
