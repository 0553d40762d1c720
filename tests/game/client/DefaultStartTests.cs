/*
 * Checks a game that has no services configured: it must start cleanly, stay off the network, and
 * give each installation a device id of its own.
 */
namespace Scrapfall.Tests;

public sealed class DefaultStartTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("""{"tvMode": true}""")]
    public void Without_services_the_game_logs_no_error_opens_no_connection_and_offers_nothing_that_needs_one(string? settings)
    {
        using var server = new LoopbackServer();
        // Created before the game, so that connections made during the start are noticed too.
        using var network = new ConnectionWatch();
        using var game = new TestGame(() =>
        {
            if (settings is not null)
                File.WriteAllText(Path.Combine(App.DataFolder, ServiceSettings.FileName), settings);
        });

        game.RunFor(10);
        game.Loop.SetPaused(true);
        // The date moves on by a day during the pause, so resuming also takes the game through
        // whatever a new day sets off.
        game.Clock.Calendar += TimeSpan.FromDays(1);
        game.Loop.SetPaused(false);
        game.RunFor(10);

        Assert.True(Client.IsInited);
        Assert.True(Client.Ins.Config is { SupportFeedback: false, SupportMoreGame: false, SupportFaceBook: false });
        Assert.Empty(game.Errors);
        Assert.False(network.HasSeenAny);

        // A deliberate request shows that the watch does notice connections; otherwise the check
        // above could pass for nothing.
        WebRequest.Get(server.Url).WaitUntilDone(limitSeconds: 20);
        Assert.True(network.HasSeenAny, "The watch is blind.");
    }

    [Fact]
    public void Two_installations_on_one_machine_get_different_device_ids()
    {
        static string Install()
        {
            using var game = new TestGame();
            return Client.Ins.Native.GetDeviceID();
        }

        Assert.NotEqual(Install(), Install());
    }
}
