using System.Globalization;
using System.Text;
using System.Threading;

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
        // Appending to a pipe would wait for a reader, to a device would go nowhere, and through a link would write
        // wherever it leads: they are moved aside, and the log begins afresh.
        MoveAsideIfOther(path);
        var file = new FileInfo(path);
        if (file.Exists && file.Length + line.Length > limitBytes)
        {
            MoveAsideIfOther(_olderPath);
            file.MoveTo(_olderPath, overwrite: true);
        }

        File.AppendAllBytes(path, line);
    }

    // Not through the log's own warning, which would come straight back here.
    static void MoveAsideIfOther(string name)
    {
        if (DiskFiles.KindOf(name) == FileKind.Other)
            Obstacles.SetAside(name, "in-the-way");
    }
}
