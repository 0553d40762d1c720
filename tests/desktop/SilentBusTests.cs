/*
 * Checks that the game's window opens even though its session bus accepts connections and stays
 * mute. The test listens on a Unix socket, lets a background thread run Hold, and gives the game
 * that socket as its bus address. Progress is read from the game's log through Log. Hold and
 * Dispose share the accepted sockets in _held, so both lock the list.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Threading;

namespace Scrapfall.Tests;

/// <summary>Starts the real executable on a session bus that takes connections and never says a word.</summary>
public sealed class SilentBusTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly TemporaryFolder _folder = new();
    readonly TemporaryFolder _busFolder = new();
    readonly VirtualDisplay _display = new();
    readonly Socket _bus = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    readonly List<Socket> _held = [];
    Process? _game;

    public void Dispose()
    {
        if (_game is { HasExited: false })
            _game.Kill();
        _game?.Dispose();
        // Closing the listening socket makes a blocked Accept in Hold throw, which ends its loop.
        _bus.Dispose();
        lock (_held)
            _held.ForEach(connection => connection.Dispose());
        _display.Dispose();
        _busFolder.Dispose();
        _folder.Dispose();
    }

    [WindowFact]
    public void A_session_bus_that_never_answers_leaves_the_window_to_open_and_the_log_says_why()
    {
        // The socket must be listening before the game starts, or the connection would be refused
        // instead of left waiting.
        _bus.Bind(new UnixDomainSocketEndPoint(_busFolder["bus"]));
        _bus.Listen();
        new Thread(Hold) { IsBackground = true }.Start();

        _game = Process.Start(new ProcessStartInfo("dotnet", [typeof(Desktop.Options).Assembly.Location, "--data-dir", _folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = _display.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={_busFolder["bus"]}",
            },
        })!;

        // The line that says which video driver started comes once the window is open.
        var log = _folder["scrapfall.log"];
        var started = Polling.Until(() => Log(log).Contains(" started on x11", StringComparison.Ordinal), Patience);
        Assert.True(started, $"No window opened. The log holds: {Log(log)}");
        // Read as soon as the window is reported, so the unanswered bus must have been logged by
        // then.
        Assert.Contains("The session bus has not answered in 3 s", Log(log));
        Assert.False(_game.HasExited);
    }

    /// <summary>Takes every connection and keeps it open, answering nothing.</summary>
    void Hold()
    {
        try
        {
            while (true)
            {
                var connection = _bus.Accept();
                // A connection nobody refers to could be finalized and closed, and the game would
                // see a hang-up instead of silence.
                lock (_held)
                    _held.Add(connection);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The test is over.
        }
    }

    /// <summary>
    /// The log is read while the game may be writing it, hence the sharing flags. Until it exists
    /// it reads as empty, and polling goes on.
    /// </summary>
    static string Log(string path)
    {
        try
        {
            using var reader = new StreamReader(
                new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }
}
