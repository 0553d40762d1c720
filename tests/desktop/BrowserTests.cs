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
        File.WriteAllText(_folder["xdg-open"], "#!/bin/sh\nexit 3\n");
        Change("PATH", openerIsThere ? _folder.Path : Path.Join(_folder.Path, "nothing"));

        Assert.Equal(["Warning: No browser could be opened for game.test."], OpenAndRecord(() => false));
    }

    [LinuxFact]
    public void An_opener_in_a_relative_folder_of_the_path_is_never_run()
    {
        // Such a folder is looked for from wherever the game was started, which may be a folder that anyone handed the player.
        // With nothing else on the path, the stand-in makes do with what the shell itself can do.
        File.WriteAllText(_folder["xdg-open"], "#!/bin/sh\necho ran > \"${0%/*}/arguments\"\n");
        Change("PATH", Path.GetRelativePath(Environment.CurrentDirectory, _folder.Path));

        Assert.Equal(["Warning: No browser could be opened for game.test."], OpenAndRecord(() => File.Exists(_folder["arguments"])));
        Assert.False(File.Exists(_folder["arguments"]), "The opener in the relative folder ran.");
    }

    /// <summary>What is logged on opening a page, once something is or the opener has shown that it ran.</summary>
    static List<string> OpenAndRecord(Func<bool> openerRan)
    {
        List<string> lines = [];
        void Record(LogLevel level, string text)
        {
            lock (lines)
                lines.Add($"{level}: {text}");
        }

        Log.Written += Record;
        try
        {
            Browser.Open(new Uri("https://game.test/help"));
            SpinWait.SpinUntil(() => openerRan() || Count(lines) > 0, TimeSpan.FromSeconds(30));
            lock (lines)
                return [.. lines];
        }
        finally
        {
            Log.Written -= Record;
        }
    }

    static int Count(List<string> lines)
    {
        lock (lines)
            return lines.Count;
    }

    /// <summary>Sets a variable in both copies of the environment, the runtime's and the C library's, until the test ends.</summary>
    void Change(string name, string? value)
    {
        _changed.Add((name, Environment.GetEnvironmentVariable(name), new NativeEnvironment(name, value)));
        Environment.SetEnvironmentVariable(name, value);
    }
}
