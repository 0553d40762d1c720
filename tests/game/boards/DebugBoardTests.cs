/*
 * Clicks through the debug board of a running game whose host and server are both played by the
 * test. ScriptedHost records each call the game makes, and a test answers the ones that need a
 * reply; LoopbackServer returns the replies registered for each path. The constructor starts the
 * game, waits for the client and opens the main board, so tests begin with the buttons on screen.
 * Results are read from the recorded calls, the server's requests and the game's log.
 */
namespace Scrapfall.Tests;

public sealed class DebugBoardTests : IDisposable
{
    readonly ScriptedHost _host = new();
    readonly LoopbackServer _server = new();
    readonly TestGame _game;

    public DebugBoardTests()
    {
        // These replies are registered before the game starts, so its first requests already find
        // them.
        _server.On("/api/report/upload", Reply.Result(new { }));
        _server.On("/api/order/getlist", Reply.Result(Array.Empty<object>()));
        _server.On("/api/order/getpayresult", Reply.Result(Array.Empty<object>()));
        // The settings file sends the client to the loopback server and is written as part of the
        // game's start, before the wait for the client.
        _game = TestGame.AfterTutorial(arrange: () => SettingsFile.Write(App.DataFolder, _server.Url), host: _host);
        try
        {
            _game.WaitUntil(() => Client.IsInited);
            MainBoard.Show();
        }
        catch
        {
            // A test whose set-up fails is never disposed, and its game would fail every game after it.
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        // The game goes first, so that it does not outlive the server it talks to.
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Each_advert_button_reaches_the_host()
    {
        // Drops the calls made while the game was starting, which would upset the exact list
        // below.
        _host.Calls.Clear();
        foreach (var kind in (string[])["banner", "native", "float"])
        {
            _game.Click($"Show {kind}");
            _game.Click($"Hide {kind}");
        }

        _game.Click("Row/Interstitial");
        _game.Click("MainBoard(Clone)/BG/Column/Row/Video");
        _host.Answer("showVideoAds", """{"Status":true}""");
        // The host's answer reaches the log through the game's frames, so a few have to run.
        _game.RunFrames(2);

        // Calls to hide an advert carry no argument, so FirstOrDefault gives null and the text
        // ends in a space.
        Assert.Equal(
            ["showBannerAds Banner", "hideBannerAds ", "showNativeAds Native", "hideNativeAds ", "showFloatAds Float", "hideFloatAds ",
                "showInterAds Inter", "showVideoAds Video"],
            _host.Calls.Where(call => call.Name.EndsWith("Ads", StringComparison.Ordinal))
                .Select(call => $"{call.Name} {call.Args.FirstOrDefault()}"));
        Assert.Contains("""The debug board's Ad test: Finish Video, with the reply "{"Status":true}".""", _game.Lines);
    }

    [Fact]
    public void A_login_is_logged_without_its_data()
    {
        _game.Click("Row/Login");
        _host.Answer("login", """{"token": "secret"}""");
        _game.RunFrames(2);

        // The board logs an empty reply in place of the host's, so the token appears nowhere in
        // the log.
        Assert.Contains("The debug board's Login test: Callback, with the reply \"\".", _game.Lines);
        Assert.DoesNotContain(_game.Lines, line => line.Contains("secret", StringComparison.Ordinal));
    }

    [Fact]
    public void An_order_buys_the_first_product_if_there_is_one()
    {
        _server.On("/api/order/createorder", Reply.Result(new { usPrice = 0.99, cnPrice = 6, orderId = "order-1" }));
        _game.Click("Row/Order");
        // Waits until the first click's request has had the empty list, because the reply is
        // replaced next.
        _game.WaitUntil(() => _server.RequestsTo("/api/order/getlist").Length == 2);

        _server.On("/api/order/getlist", Reply.Text("""
            {"P": [{"id": 7, "name": "pack", "payload": ["gems"], "info": {"name": "Pack", "desc": "A pack", "type": 1},
                    "usPrice": 0.99, "cnPrice": 6, "order": 1, "googlePlayID": "sku7"}]}
            """));
        _game.Click("Row/Order");
        _game.WaitUntil(() => _host.CallsOf("order").Count == 1);
        // The purchase hangs until the host answers, and only then does the board log its result.
        _host.Answer("order", "{}");
        _game.WaitUntil(() => _game.Lines.Contains("The debug board's Order test: Callback, with the reply \"[]\"."));

        // Two clicks but one order: the click that met an empty product list created none.
        Assert.Single(_server.RequestsTo("/api/order/createorder"));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_text_board_covers_the_main_board_until_it_is_closed()
    {
        // Opens the board twice, to close it once by its button and once with Escape.
        _game.Click("Column/Texts");
        Assert.False(_game.Shows("MainBoard(Clone)"));

        _game.Click("LocalizationBoard(Clone)/BG/BtnClose");
        Assert.True(_game.Shows("MainBoard(Clone)"));

        _game.Click("Column/Texts");
        _game.Press(Key.Escape);
        Assert.True(_game.Shows("MainBoard(Clone)"));
    }

    [Fact]
    public void The_background_is_dimmed_and_restored()
    {
        var extra = new SceneObject("Extra");
        // Built by hand with only the fields the two handlers touch, so no board has to be open.
        var background = new MainBGManager { flower = new Image(), word = new Image { Color = Color.Red }, hide = [extra] };

        background.onMainBoardCover();
        Assert.Equal((0.58f, false), (background.flower.Alpha, extra.ActiveSelf));
        background.onMainBoardResume();
        // Resuming sets white and not the colour from before: word starts red and ends white.
        Assert.Equal((Color.White, true), (background.word.Color, extra.ActiveSelf));
    }
}
