using System.Diagnostics;

namespace Scrapfall.Tests;

/// <summary>
/// A session bus for the games of one test, ended with it. Without one, a game under X makes the system start a bus that
/// outlives the game, and a tracer that follows the game's children would wait on that bus for as long as the display lives.
/// The bus offers no services to start, so nothing else comes along with it.
/// </summary>
sealed class OwnSessionBus : IDisposable
{
    public const string Daemon = "/usr/bin/dbus-daemon";

    const string Configuration = """
        <busconfig>
          <type>session</type>
          <listen>unix:path={0}</listen>
          <auth>EXTERNAL</auth>
          <policy context="default">
            <allow send_destination="*" eavesdrop="true"/>
            <allow eavesdrop="true"/>
            <allow own="*"/>
          </policy>
        </busconfig>
        """;

    readonly TemporaryFolder _folder = new();
    readonly Process _daemon;

    public OwnSessionBus()
    {
        File.WriteAllText(_folder["bus.conf"], string.Format(null, Configuration, _folder["bus"]));
        _daemon = Process.Start(new ProcessStartInfo(Daemon, ["--config-file", _folder["bus.conf"], "--nofork", "--print-address"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

        // The daemon prints its address once it listens.
        Address = _daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The session bus did not start.");
    }

    /// <summary>What DBUS_SESSION_BUS_ADDRESS is set to for a program on this bus.</summary>
    public string Address { get; }

    public void Dispose()
    {
        _daemon.Kill();
        _daemon.WaitForExit();
        _daemon.Dispose();
        _folder.Dispose();
    }
}
