/*
 * Checks how the settings file in the data folder is read, and that a bad one costs a single error
 * line and yields the defaults. Each test has its own Driver, whose data folder starts without the
 * file. A test puts something at the file's name and then asks for ServiceSettings.Current, so the
 * file has to be in place before that first look.
 */
using System.Diagnostics;

namespace Scrapfall.Tests;

public sealed class ServiceSettingsTests : IDisposable
{
    readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Without_a_file_there_are_no_services_and_no_complaint()
    {
        Assert.False(ServiceSettings.Current.HasGameService || ServiceSettings.Current.HasAccountService);
        Assert.Empty(_game.Lines);
    }

    [Fact]
    public void Addresses_lose_their_trailing_slash()
    {
        // The empty account address has to read like one that was not given, since the expected
        // value below leaves it at its default.
        var settings = Read("""
            {"gameServiceUrl": "https://game.test/", "accountServiceUrl": "", "userCenterUrl": "http://localhost/u",
             "appId": "A1", "tvMode": true}
            """);

        var expected = new ServiceSettings { GameServiceUrl = "https://game.test", UserCenterUrl = "http://localhost/u" };
        Assert.Equal(expected with { AppId = "A1", TvMode = true }, settings);
    }

    /// <summary>
    /// Each text has one flaw, and the hint is what the error must name. Plain http is refused for
    /// me.test, while the test above accepts it for localhost.
    /// </summary>
    [Theory]
    [InlineData("""{"appId": "A1", """, "settings.json")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"appId": "A1", "tvMode": "yes"}""", "tvMode")]
    [InlineData("""{"appId": 7}""", "appId")]
    [InlineData("""{"appId": "A1", "gameServiceUrl": "file:///etc"}""", "gameServiceUrl")]
    [InlineData("""{"appId": "A1", "accountServiceUrl": "http://me.test"}""", "accountServiceUrl")]
    [InlineData("""{"appId": "A1", "userCenterUrl": "http://me.test"}""", "userCenterUrl")]
    public void A_malformed_file_gets_one_clear_line_and_the_defaults(string text, string hint)
    {
        Assert.Equal(new ServiceSettings(), Read(text));
        // The valid appId beside the flaw must not survive. This second look at Current must not
        // log again either, or Assert.Single would fail.
        Assert.Equal("", ServiceSettings.Current.AppId);
        Assert.Contains(hint, Assert.Single(_game.Errors));
    }

    /// <summary>
    /// Opening a pipe that has no writer blocks, and /dev/zero has no end, so the reader must
    /// refuse both before reading. The huge file is valid JSON of 300 KB, wrong in its size alone.
    /// </summary>
    [LinuxTheory]
    [InlineData("pipe", "not a regular file")]
    [InlineData("/dev/zero", "not a regular file")]
    [InlineData("/tmp", "not a regular file")]
    [InlineData("huge", "over 256 KB")]
    public void What_is_not_a_settings_file_is_refused_at_once_with_one_line(string what, string hint)
    {
        var path = Path.Combine(_game.DataFolder, ServiceSettings.FileName);
        if (what == "pipe")
            Process.Start("mkfifo", [path]).WaitForExit();
        else if (what == "huge")
            File.WriteAllText(path, $"{{\"appId\": \"{new string('a', 300 * 1024)}\"}}");
        else
            File.CreateSymbolicLink(path, what);

        // Read on another thread, so that a read that hangs fails the test after 30 seconds
        // instead of stopping the run.
        var reading = Task.Run(() => ServiceSettings.Current);
        Assert.True(reading.Wait(TimeSpan.FromSeconds(30)), "Reading the settings waits on what stands at their name.");

        Assert.Equal(new ServiceSettings(), reading.Result);
        Assert.Contains(hint, Assert.Single(_game.Errors));
    }

    [Fact]
    public void A_link_to_a_settings_file_elsewhere_is_followed()
    {
        var elsewhere = Path.Combine(_game.DataFolder, "mine.json");
        // File.WriteAllText adds no byte order mark of its own, so the leading character puts one
        // in the file, and the reader must skip it.
        File.WriteAllText(elsewhere, "\uFEFF{\"appId\": \"A1\"}");
        File.CreateSymbolicLink(Path.Combine(_game.DataFolder, ServiceSettings.FileName), elsewhere);

        Assert.Equal("A1", ServiceSettings.Current.AppId);
        Assert.Empty(_game.Errors);
    }

    ServiceSettings Read(string text)
    {
        File.WriteAllText(Path.Combine(_game.DataFolder, "settings.json"), text);
        return ServiceSettings.Current;
    }
}
