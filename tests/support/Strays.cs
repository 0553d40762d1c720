using System.Diagnostics;

namespace Scrapfall.Tests;

/// <summary>What may stand at a name of the data folder in place of what the game keeps there.</summary>
public enum Stray
{
    Pipe,
    LinkToFile,
    LinkToDevice,
    LinkToFolder,
    DanglingLink,

    /// <summary>A folder at a file's name, a file at a folder's.</summary>
    WrongKind,
}

/// <summary>Puts strays in the game's way, and waits on what must never wait on them.</summary>
static class Strays
{
    /// <summary>The file outside the data folder that a link to a file leads to.</summary>
    public static string TargetIn(string elsewhere) => Path.Combine(elsewhere, "target");

    /// <param name="elsewhere">A folder outside the data folder, for links to lead into.</param>
    /// <param name="isFolder">Whether the game keeps a folder at the name.</param>
    public static void Place(Stray stray, string path, string elsewhere, bool isFolder = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (stray)
        {
            case Stray.Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case Stray.LinkToFile:
                File.CreateSymbolicLink(path, TargetIn(elsewhere));
                break;
            case Stray.LinkToDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Stray.LinkToFolder:
                Directory.CreateSymbolicLink(path, elsewhere);
                break;
            case Stray.DanglingLink:
                File.CreateSymbolicLink(path, Path.Combine(elsewhere, "nowhere", "at all"));
                break;
            case Stray.WrongKind when isFolder:
                File.WriteAllText(path, "kept");
                break;
            case Stray.WrongKind:
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>Runs the work on another thread, and fails unless it ends in time: stuck on a stray, it never would.</summary>
    public static T WithinPatience<T>(Func<T> work, TimeSpan patience, string stuck)
    {
        var working = Task.Run(work);
        Assert.True(working.Wait(patience), stuck);
        return working.Result;
    }
}
