/*
 * Publishes a patch while the game runs, sends the game away for four hours, and checks that
 * coming back leads to a new client that shows the patched version.
 */
namespace Scrapfall.Tests;

public sealed class PatchRestartTests : ServedGame
{
    [Fact]
    public void A_patch_found_on_coming_back_is_downloaded_and_shows_after_the_game_has_restarted_itself()
    {
        Start();
        var old = Client.Ins;
        var config = new JObject { ["Version"] = "9.9.9", ["VersionCode"] = old.Config.VersionCode };
        new PatchService(Server).Publish("ClientConfig", Bundles.Of(("ClientConfig.txt", DESUtil.DefaultEncrypt($"{config}"))));
        ModMenu.Ins.OnPassUpdate();

        Game.Loop.SetPaused(true);
        Game.Clock.Calendar += TimeSpan.FromHours(4);
        Game.Loop.SetPaused(false);
        // IsInited alone is already true from the first start, so the wait also asks for another
        // client instance.
        Game.WaitUntil(() => Client.IsInited && Client.Ins != old);

        Game.Click("Settings");
        Game.RunFrame();
        Assert.Equal("V9.9.9.1", Game.Find("Version").Get<Label>()!.Text);
        Assert.Equal(2, Server.RequestsTo(PatchService.CheckPath).Length);
    }
}
