using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Threading;
using Scrapfall.Desktop;

namespace Scrapfall.Tests;

/// <summary>Opens a page with a stand-in for the desktop's opener that writes down what it was given.</summary>
[Collection(nameof(ProcessEnvironmentCollection))]
[SupportedOSPlatform("linux")]
public sealed class BrowserTests : IDisposable
{
    const string BusVariable = "DBUS_SESSION_BUS_ADDRESS";

    readonly TemporaryFolder _folder = new();
    readonly Socket _silentBus = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    readonly List<(string Name, string? Value, NativeEnvironment Native)> _changed = [];

    public BrowserTests()
    {
        // Connections wait in the queue unaccepted, so the greeting goes out and nothing ever comes back.
        _silentBus.Bind(new UnixDomainSocketEndPoint(_folder["bus"]));
        _silentBus.Listen();
        File.WriteAllText(_folder["xdg-open"], """
            #!/bin/sh
            cd "$(dirname "$0")" || exit 1
            printf '%s\n' "$#" "$@" > arguments
            env > environment.part && mv environment.part environment
            """);
        File.SetUnixFileMode(_folder["xdg-open"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    public void Dispose()
    {
        for (var i = _changed.Count - 1; i >= 0; i--)
        {
            Environment.SetEnvironmentVariable(_changed[i].Name, _changed[i].Value);
            _changed[i].Native.Dispose();
        }

        _silentBus.Dispose();
        _folder.Dispose();
    }

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_opener_gets_the_desktops_bus_even_where_the_game_hides_a_silent_one(bool desktopNamesTheBus)
    {
        var address = $"unix:path={_folder["bus"]}";
        Change("PATH", $"{_folder.Path}{Path.PathSeparator}{Environment.GetEnvironmentVariable("PATH")}");
        Change(BusVariable, desktopNamesTheBus ? address : null);
        Change("XDG_RUNTIME_DIR", desktopNamesTheBus ? null : _folder.Path);
        Assert.NotNull(SessionBus.HideIfSilent());
        Assert.Equal("disabled:", Environment.GetEnvironmentVariable(BusVariable));

        // Text from a server may hold what a shell would take as commands.
        var page = new Uri("https://game.test/help?q=a b;c&d='$(touch x)'`id`|e");
        Browser.Open(page);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(_folder["environment"]), TimeSpan.FromSeconds(30)), "The opener never ran.");
        Assert.Equal(["1", page.AbsoluteUri], File.ReadAllLines(_folder["arguments"]));
        var bus = File.ReadAllLines(_folder["environment"]).Where(line => line.StartsWith(BusVariable + "=", StringComparison.Ordinal));
        Assert.Equal(desktopNamesTheBus ? [$"{BusVariable}={address}"] : [], bus);
        Assert.False(File.Exists(_folder["x"]));
    }

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_opener_that_fails_or_is_not_there_is_logged(bool openerIsThere)
    {
        List<string> lines = [];
        void Record(LogLevel level, string text)
        {
            lock (lines)
                lines.Add($"{level}: {text}");
        }

        File.WriteAllText(_folder["xdg-open"], "#!/bin/sh\nexit 3\n");
        Change("PATH", openerIsThere ? _folder.Path : Path.Join(_folder.Path, "nothing"));
        Log.Written += Record;
        try
        {
            Browser.Open(new Uri("https://game.test/help"));

            SpinWait.SpinUntil(() => { lock (lines) return lines.Count > 0; }, TimeSpan.FromSeconds(30));
            lock (lines)
                Assert.Equal(["Warning: No browser could be opened for game.test."], lines);
        }
        finally
        {
            Log.Written -= Record;
        }
    }

    /// <summary>Sets a variable in both copies of the environment, the runtime's and the C library's, until the test ends.</summary>
    void Change(string name, string? value)
    {
        _changed.Add((name, Environment.GetEnvironmentVariable(name), new NativeEnvironment(name, value)));
        Environment.SetEnvironmentVariable(name, value);
    }
}
