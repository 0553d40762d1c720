/*
 * Holds back the upload reply that carries the remote configuration, so that the settings page is
 * first seen with feedback on and then, still open, without it. A second start, whose upload
 * hangs, shows that the value was kept.
 */
namespace Scrapfall.Tests;

public sealed class RemoteConfigTests : ServedGame
{
    const string UploadPath = "/api/report/upload";

    static bool OffersFeedback => Scene.FindAll<SetDialog>().Single().feedBackBtn.ActiveSelf;

    [Fact]
    public void The_remote_configuration_reaches_the_open_settings_page_and_is_kept_for_the_next_start()
    {
        var gate = new TaskCompletionSource();
        Server.On(UploadPath, Reply.Result(new { config = new { SupportFeedback = false } }).After(gate.Task));
        Game = TestGame.AfterTutorial(arrange: () => SettingsFile.Write(App.DataFolder, Server.Url));
        Game.Click("Settings");
        Game.Click("Feedback");
        Assert.Equal("/feedback", Assert.Single(Game.OpenedPages).AbsolutePath);

        gate.SetResult();
        Game.WaitUntil(() => !Client.Ins.Config.SupportFeedback);
        Game.RunUntil(() => !OffersFeedback, limitSeconds: 1.1);

        // With no reply coming, a hidden button after the restart can only stem from what the
        // first run stored.
        Server.On(UploadPath, Reply.Hang);
        Game.Restart();
        Game.RunUntil(() => Client.IsInited);
        Game.Click("Settings");
        Game.RunFrame();
        Assert.False(OffersFeedback);
    }
}
