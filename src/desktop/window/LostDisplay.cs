using System.Runtime.InteropServices;

namespace Scrapfall.Desktop;

/// <summary>
/// Ends the game in order when its connection to the X server breaks, as when the server crashes, the session logs out or
/// a forwarded connection drops. Left to itself, the X library would end the process on the spot, with the last second of
/// play unsaved and nothing in the log.
/// </summary>
static unsafe class LostDisplay
{
    static readonly TimeSpan BetweenFramesPatience = TimeSpan.FromSeconds(1);

    static GameLoop? _game;
    static QuitSignals? _signals;
    static string _dataFolder = "";

    /// <summary>Takes over the broken connection from the X library; once the display is open, and on X alone.</summary>
    public static void Watch(GameLoop game, string dataFolder, QuitSignals signals)
    {
        // Other drivers report a lost display as an event, or end as they always did.
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler))
        {
            Log.Warning("The X library was not found: a display that goes away will end the game unsaved.");
            return;
        }

        (_game, _dataFolder, _signals) = (game, dataFolder, signals);
        ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setHandler)(&OnConnectionLost);
    }

    /// <summary>
    /// Called inside whichever X call found the connection broken, on the thread that made it: the game's own, between its
    /// frames or while it draws the last one. It must never return, since the X library ends the process once it does.
    /// </summary>
    [UnmanagedCallersOnly]
    static int OnConnectionLost(nint display)
    {
        var exitCode = 1;
        try
        {
            exitCode = End();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        ProcessEnd.Exit(exitCode);
        return exitCode;
    }

    static int End()
    {
        // A save that hangs on its disk is given up on as it is at a quit signal, and a signal now ends the game at once.
        _signals!.Request();
        var game = _game!;
        var problem = !game.TryQuitBetweenFrames(BetweenFramesPatience)
            ? Launcher.NotSaved(_dataFolder, "the display went away in the middle of the game's work")
            : game.SaveFailure is { } failure ? Launcher.NotSaved(_dataFolder, failure.Message) : null;
        var exitCode = _signals.End(problem is null ? 0 : 1);
        if (problem is null)
        {
            Log.Info("Saved and quit: the connection to the display was lost.");
            return exitCode;
        }

        Terminal.PrintError(problem);
        Log.Error(problem);
        return exitCode;
    }
}
