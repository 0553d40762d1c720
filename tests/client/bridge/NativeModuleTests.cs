/*
 * Plays a client against a scripted host and checks what passes between them: calls with their
 * arguments one way, answers the other. Each test starts a run of its own, acts through the client
 * or a component, then reads the calls that the host recorded. Answers wait for a frame, so a test
 * must run frames before it can see them.
 */
namespace Scrapfall.Tests;

public sealed class NativeModuleTests
{
    [Fact]
    public void An_answer_arrives_once_on_the_next_frame_even_while_game_time_stands_still()
    {
        using var run = ClientRun.Started();
        List<JObject> answers = [];
        Time.Scale = 0;

        // The first answer uses up the callback, so the proper object that follows is dropped.
        // Text that is no JSON object, like the array given to connectSNS, arrives as an empty
        // object, which makes two answers in all, even after three frames.
        Client.Ins.Ads.ShowVideo("Cash", null, answers.Add);
        run.Host.Answer("showVideoAds", "not an object");
        run.Host.Answer("showVideoAds", """{"Status": true}""");
        Client.Ins.Native.ConnectSNS("net", answers.Add);
        run.Host.Answer("connectSNS", "[true]");
        Assert.Empty(answers);
        run.RunFrames(3);

        Assert.Equal(["Cash", -1, 2], run.Host.CallsOf("showVideoAds")[0]);
        Assert.Equal(["{}", "{}"], answers.Select(answer => answer.ToString()));
    }

    [Fact]
    public void An_operation_that_the_table_or_the_host_lacks_fails_by_name()
    {
        // The two failures differ: review is in the table but missing from the host, while fly is
        // not in the table at all.
        using var run = ClientRun.Started();
        run.Host.Missing.Add("review");

        Assert.Equal("NativeFunc review not found", Assert.ThrowsAny<Exception>(Client.Ins.Native.Review).Message);
        Assert.Equal("NativeFunc fly not found in dict", Assert.ThrowsAny<Exception>(() => NativeModule.getFunc("fly")).Message);
    }

    /// <summary>
    /// Blanks are taken out of the host's id. An empty one gives way to a new id of 36 characters,
    /// and so does the id of zeros: its pattern wants a 4 at the head of the third group, the
    /// version digit of a random UUID.
    /// </summary>
    [Theory]
    [InlineData("a b c", "^abc$")]
    [InlineData("", "^[0-9a-f-]{36}$")]
    [InlineData("00000000-0000- 0000-0000-000000000000", "^[0-9a-f]{8}-[0-9a-f]{4}-4")]
    public void The_device_id_is_taken_once_and_kept(string fromHost, string pattern)
    {
        using var run = new ClientRun { Host = { Results = { ["getDeviceID"] = fromHost } } }.Start();
        var id = Client.Ins.Native.GetDeviceID();

        // The host changes its answer before the restart, so a client that asked again instead of
        // keeping its id would return the other one.
        run.Host.Results["getDeviceID"] = "another";
        run.Restart();
        run.Start();

        Assert.Matches(pattern, id);
        Assert.Equal(id, Client.Ins.Native.GetDeviceID());
    }

    [Fact]
    public void Statistics_reach_the_host_as_texts_and_doubles_under_any_culture()
    {
        using var run = ClientRun.Started();
        using var german = new CultureScope("de-DE");

        StatEvent.解锁车辆.Trigger();
        StatEvent.解锁车辆.Trigger([]);
        // German writes a decimal comma, which would show if a number passed through text in the
        // current culture. Numbers become doubles, a text that looks like a number stays a text,
        // and a flag becomes the text True. The two triggers without values make no reportEvent
        // call.
        StatEvent.改变钻石数量.Trigger(new() { ["text"] = "12.5", ["fraction"] = 12.5f, ["whole"] = 5, ["flag"] = true });

        var report = Assert.Single(run.Host.CallsOf("reportEvent"));
        Assert.Equal("改变钻石数量", report[0]);
        Assert.Equal(
            new Dictionary<string, object> { ["text"] = "12.5", ["fraction"] = 12.5, ["whole"] = 5d, ["flag"] = "True" }, report[1]);
    }

    [Fact]
    public void A_floating_advert_is_placed_in_fractions_of_the_screen()
    {
        using var run = ClientRun.Started();
        var topRight = new SceneObject("Slot").Sized(540, 480).Anchored(Anchor.TopRight);
        run.ShowCanvas(topRight);
        run.RunFrame();

        Client.Ins.Ads.ShowFloat(topRight.Rect, Camera.Main, "corner");
        Client.Ins.Ads.ShowFloat(null, null);

        var numbers = ((string)Assert.Single(run.Host.CallsOf("showFloatAds"))[1]!).Split('|');
        // Left, top, width and height: 540 by 480 in the top right corner covers half the width
        // and a quarter of the height, so it starts at 0.5 across and 0 down.
        Assert.Equal([0.5, 0, 0.5, 0.25], numbers.Select(number => Math.Round(NumberText.ToDouble(number)!.Value, 4)));
        Assert.Equal(["[AdModule] A floating advert was asked for without a place on the screen."], run.Errors);
    }

    [Fact]
    public void The_back_key_component_asks_the_host_to_quit()
    {
        using var run = ClientRun.Started();
        run.Spawn(new NativeBackPress());

        run.Press(Key.Escape);

        Assert.Single(run.Host.CallsOf("quit"));
    }
}
