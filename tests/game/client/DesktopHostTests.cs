/*
 * Checks what the desktop host does in place of a phone's services: adverts played as a card over
 * the game, payments and logins declined, web pages opened, and restarts. Most tests start from
 * TestGame.AfterTutorial, ask for something through ModAd, RewardedVideo or Client.Ins, let game
 * time pass, and compare the collected answers. WatchVideo and SkipVideo end the card that is
 * showing, and the caller's callback then receives true or false.
 */
namespace Scrapfall.Tests;

public sealed class DesktopHostTests
{
    static AudioSource Music => AudioManager.Ins.MusicPlayer.Source;

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_video_freezes_the_machine_and_mutes_the_music_until_it_is_watched_or_skipped(bool wrapped, bool watch)
    {
        using var game = TestGame.AfterTutorial();
        game.Own(1, 10);
        game.RunUntil(() => game.Blocks.Count > 0);
        Action<string, Action<bool>> ask = wrapped ? ModAd.Ins.ShowVideo : RewardedVideo.Play;
        // Makes a new list of positions at each call, so two moments can be compared; equal lists
        // mean that no block moved.
        List<Vector3> Places() => game.Blocks.ConvertAll(block => block.Transform.Position);
        List<bool> outcomes = [];

        ask("EscapeVideo", outcomes.Add);
        game.RunFor(0.1);
        var places = Places();
        // A second request while the first is showing must be dropped: below, outcomes holds one
        // entry and the advert count stands at 1, not 2.
        ask("EscapeVideo", outcomes.Add);
        game.RunFor(4.5);
        Assert.Equal(places, Places());
        Assert.True(Music.Mute);
        Assert.Empty(outcomes);

        if (watch)
            game.WatchVideo();
        else
            game.SkipVideo();
        game.RunFor(0.2);

        Assert.Equal([watch], outcomes);
        Assert.NotEqual(places, Places());
        // The count rises only for a request through ModAd, and does so whether the video was
        // watched or skipped.
        Assert.Equal((false, wrapped ? 1 : 0), (Music.Mute, game.Data.DaAdCount.Value));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_card_takes_the_pointer_and_the_back_key_from_the_request_on()
    {
        using var game = TestGame.AfterTutorial();
        QRCodeDialog.Show("https://example.org");
        game.RunFor(1);
        var close = game.Find("QRCodeDialog(Clone)/BG/BtnClose");
        var view = Camera.Main!.View;

        // No frame is run between the request and the input, so the card has to hold the input
        // back from the very moment it is asked for.
        ModAd.Ins.ShowVideo("EscapeVideo", null);
        game.Click(close);
        game.Press(Key.Escape);
        game.Wheel(Screen.Size / 2, 5);
        game.WatchVideo();
        Assert.True(close.IsAlive());
        Assert.Equal(view, Camera.Main.View);

        // The same click works once the card is gone, which shows that it was the card that
        // stopped it before.
        game.Click(close);
        Assert.False(close.IsAlive());
    }

    [Fact]
    public void The_second_half_of_a_double_click_does_not_skip_the_video()
    {
        using var game = TestGame.AfterTutorial();
        List<bool> outcomes = [];

        ModAd.Ins.ShowVideo("EscapeVideo", outcomes.Add);
        game.RunFor(0.3);
        // Comes 0.3 seconds after the request, as the second half of a double click would; had it
        // skipped the video, the outcome would be false.
        game.Click(game.Find("WayOut"));
        game.WatchVideo();

        Assert.Equal([true], outcomes);
    }

    [Fact]
    public void Adverts_asked_for_together_are_shown_and_answered_in_order()
    {
        using var game = TestGame.AfterTutorial();
        List<string> heard = [];

        Client.Ins.Ads.ShowInter("Inter", _ => heard.Add("inter"), reply => heard.Add($"inter {reply["Status"]}"));
        Client.Ins.Ads.ShowVideo("Video", _ => heard.Add("video"), reply => heard.Add($"video {reply["Status"]}"));
        // One call sees both adverts through. The second waits for the first one's answer, and the
        // first reports False because only the video was watched for a reward.
        game.WatchVideo();

        Assert.Equal(["inter", "inter False", "video", "video True"], heard);
    }

    [Fact]
    public void Paying_logging_in_and_connecting_are_declined_and_only_web_pages_are_opened()
    {
        using var game = TestGame.AfterTutorial();
        var native = Client.Ins.Native;
        List<string?> answers = [];

        native.Order([], answer => answers.Add(answer?.ToString()));
        Client.Ins.Login.Login(isAuto: true, answer => answers.Add(answer?.ToString()));
        native.ConnectSNS("facebook", answer => answers.Add(answer.ToString()));
        // A file address must be ignored, so only the https address may appear in OpenedPages.
        native.OpenNativeView("file:///etc/passwd");
        native.OpenNativeView("https://example.org/feedback");
        game.RunFrames(2);
        native.Quit();

        Assert.Equal([null, null, """{"Status":false}"""], answers);
        Assert.Equal([new Uri("https://example.org/feedback")], game.OpenedPages);
        Assert.True(game.Loop.QuitRequested);
    }

    [Fact]
    public void A_restart_brings_the_game_back_whole_again_and_again_even_from_a_video()
    {
        using var game = TestGame.AfterTutorial(options: new DriverOptions { Locale = "ja-JP" });
        game.Own(1, 10);
        game.RunFor(1);
        // Sorted, because a restart may build the same roots in another order.
        var roots = Scene.Roots.Select(root => root.Name).Order().ToList();

        for (var round = 0; round < 3; round++)
        {
            var (old, cash) = (Client.Ins, game.Cash);
            // Left running when the restart comes; its callback belongs to the old scene and must
            // never be called.
            ModAd.Ins.ShowVideo("EscapeVideo", _ => Assert.Fail("A video of the last scene was answered."));
            game.RunFor(1);
            old.RestartGame();
            // IsInited alone could still be true for the old client, so the wait also asks for a
            // new instance.
            game.RunUntil(() => Client.IsInited && Client.Ins != old);

            Assert.Equal(roots, Scene.Roots.Select(root => root.Name).Order());
            Assert.Equal("スキップ", LocalizedUtil.T(LString.Intermission_Skip));
            // Rising cash shows that the restored game is producing again, not merely standing
            // there.
            game.RunUntil(() => game.Cash > cash);
        }

        Assert.Empty(game.Errors);
    }
}
