/*
 * Drives the settings page and the parts of the client and host it depends on. Sound switches are
 * judged by the volume of the two audio sources, optional buttons by the client configuration, and
 * network logins by the calls a scripted host records. Answers from the host are sent by the test,
 * which lets it close the page while a request is still open. The last test covers tooltips, which
 * need no settings page.
 */
namespace Scrapfall.Tests;

public sealed class SettingsTests
{
    static AudioSource Music => AudioManager.Ins.MusicPlayer.Source;

    static (float Music, float Effects) Volumes => (Music.Volume, AudioManager.Ins.SfxPlayer.Source.Volume);

    /// <summary>
    /// The path names the switch in the scene and is used again to find its "Off" face. The two
    /// numbers are the volumes expected once it is switched off; the other player must stay at 1.
    /// </summary>
    [Theory]
    [InlineData("MusicRow/Music", 0, 1)]
    [InlineData("SoundRow/Sound", 1, 0)]
    public void A_switch_silences_its_player_across_a_restart_until_it_is_switched_back(string path, float music, float effects)
    {
        using var game = TestGame.AfterTutorial();
        Assert.Equal((true, (1, 1)), (Music.IsPlaying, Volumes));
        game.Click("Settings");
        game.Click(path);
        Assert.Equal((music, effects), Volumes);

        game.Restart();
        Assert.Equal((music, effects), Volumes);
        game.Click("Settings");
        game.RunFrame();
        Assert.True(game.Shows($"{path}/Face/Off"));

        game.Click(path);
        // Switching back restores the volume, and the music source is playing.
        Assert.Equal((true, (1, 1)), (Music.IsPlaying, Volumes));
    }

    [Fact]
    public void Without_a_patch_the_version_reads_as_the_build_prints_it()
    {
        using var game = TestGame.AfterTutorial();
        game.RunUntil(() => Client.IsInited);
        game.Click("Settings");
        game.RunFrame();

        Assert.Equal($"V{typeof(Client).Assembly.GetName().Version!.ToString(3)}", game.Find("Version").Get<Label>()!.Text);
    }

    [Fact]
    public void The_optional_buttons_follow_the_configuration_while_the_page_is_open()
    {
        using var game = TestGame.AfterTutorial();
        game.RunUntil(() => Client.IsInited);
        game.Click("Settings");
        game.RunFor(0.5);
        Assert.False(game.Shows("Connect") || game.Shows("Feedback"));

        // Changed while the page is already open: the button must appear without reopening it.
        Client.Ins.Config.SupportFeedback = true;
        Client.Ins.Config.FeedbackURL = "https://example.org/feedback";
        game.Click("Feedback");
        Assert.False(game.Shows("Connect"));
        Assert.Equal([new Uri("https://example.org/feedback")], game.OpenedPages);
    }

    [Fact]
    public void A_network_is_connected_once_even_if_the_page_is_closed_before_the_answer()
    {
        // The answer to initialisation turns the network on, which is what makes the Connect
        // button available here.
        var host = new ScriptedHost { InitAnswer = """{"Config": {"SupportFaceBook": true}}""" };
        using var game = TestGame.AfterTutorial(host: host);
        game.Click("Settings");
        game.Click("Connect");
        host.Answer("connectSNS", """{"Status": false}""");
        game.RunFrames(2);
        Assert.Equal("Connect Failed", CommonTip.Ins.Content.Text);

        game.Click("Connect");
        // The page is gone when the answer arrives, so handling it must not depend on the page;
        // the check for errors at the end covers this.
        game.Press(Key.Escape);
        host.Answer("connectSNS", """{"Status": true}""");
        game.RunFrames(2);
        game.Click("Settings");
        game.Click("Connect");

        // Three clicks make two calls: the failed attempt may be repeated, but after the success
        // the third click asks for nothing.
        Assert.Equal(["Facebook", "Facebook"], host.CallsOf("connectSNS").Select(call => call[0]));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_tooltip_appears_just_above_its_object()
    {
        using var game = TestGame.AfterTutorial();
        var owner = game.Find("GasStation");
        owner.Add<TipShow>().Show("Fill up");
        game.RunFrames(2);

        var tip = game.Find("GasStation/Tip1(Clone)");
        Assert.Equal("Fill up", tip.GetInChildren<Label>()!.Text);
        // The lower edge of the tip meets the upper edge of its owner, compared in world
        // coordinates.
        Assert.Equal(owner.Rect.WorldArea.Max.Y, tip.Rect.WorldArea.Min.Y, tolerance: 0.01);
    }
}
