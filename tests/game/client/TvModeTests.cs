/*
 * Plays the game in TV mode against a loopback server that offers an advert, and checks the
 * advert's way from fetch to reward. The constructor registers the poster, a paying claim and an
 * offer; a test changes a reply by registering the same path again, before ShowAdvert if the first
 * fetch must see it. ShowAdvert starts the game, waits for the fetched advert and opens its page,
 * with the results collected in _rewards. The last two tests leave adverts aside and check that
 * web addresses appear as codes.
 */
namespace Scrapfall.Tests;

public sealed class TvModeTests : ServedGame
{
    const string FetchPath = "/api/Adv/get_adv", ClaimPath = "/api/Adv/get_adv_reward", PicturePath = "/poster.png";
    const string Target = "https://example.org/get?from=tv";
    const string RewardButton = "TavoAdDialog(Clone)/BG/Column/BtnReward";

    /// <summary>
    /// What the completion given to ShowTavoAd received, in order, so the count also shows how
    /// often it was called.
    /// </summary>
    readonly List<bool> _rewards = [];

    public TvModeTests()
    {
        var poster = new Texture(32, 18);
        poster.Fill(0, 0, poster.Width, poster.Height, Color.Hex(0x2f80e8));
        Server.On(PicturePath, Reply.Bytes(poster.EncodePng()));
        Server.On(ClaimPath, Reply.Json(new { code = 1, data = new { reward = true } }));
        Offer(Server.Url + PicturePath);
    }

    /// <summary>
    /// Single throws unless exactly one page is found, so a page that is missing or opened twice
    /// fails the test here.
    /// </summary>
    static TavoAdDialog Page => Scene.FindAll<TavoAdDialog>().Single();

    [Fact]
    public void An_advert_is_fetched_shown_with_its_code_claimed_and_read_from_the_cache_next_time()
    {
        ShowAdvert();
        Game.WaitUntil(() => Page.img.Texture is not null);
        Assert.Equal(Target, ScanScreen());
        Assert.Equal((false, true), (Page.goInstall.ActiveSelf, Page.goView.ActiveSelf));

        Game.Click(RewardButton);
        // The second fetch follows the claim, so waiting for it puts the checks below after the
        // claim's answer has been handled.
        Game.WaitUntil(() => Server.RequestsTo(FetchPath).Length == 2);
        Assert.Equal([true], _rewards);
        Assert.Equal(0, OpenGroups);
        Assert.Equal([SettingsFile.AppId, Client.Ins.Native.GetDeviceID(), "5"], Server.RequestsTo(ClaimPath).Single().Form.Values);

        Game.Restart();
        Game.WaitUntil(() => Client.Ins.Ads.TavoAdInfo is not null);
        Client.Ins.Ads.ShowTavoAd(null);
        Game.WaitUntil(() => Page.img.Texture is not null);
        // The server's list of requests spans both runs, so a single entry means that the second
        // run showed the picture without downloading it.
        Assert.Single(Server.RequestsTo(PicturePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("/missing.png")]
    public void An_advert_without_a_picture_shows_no_empty_card_but_still_a_code_to_scan(string picturePath)
    {
        Offer(picturePath == "" ? "" : Server.Url + picturePath);
        ShowAdvert();
        Game.WaitUntil(() => Page.QRCode.Texture is not null);
        Game.RunFrame();

        Assert.False(Page.img.Owner.ActiveInHierarchy);
        Assert.Equal(Target, ScanScreen());
    }

    [Fact]
    public void A_picture_keeps_its_proportions()
    {
        Server.On(PicturePath, Reply.Bytes(new Texture(20, 40).EncodePng()));
        ShowAdvert();
        Game.WaitUntil(() => Page.img.Texture is not null);
        Game.RunFrame();

        var corners = Page.img.Mesh.Vertices.ConvertAll(vertex => vertex.Position.AsVector2());
        var size = corners.Aggregate(Vector2.Max) - corners.Aggregate(Vector2.Min);
        // The picture is 20 by 40, so the bounding box of its mesh must be half as wide as high
        // and fill the area's height: an area 300 high gives 150 by 300.
        Assert.Equal(new Vector2(0.5f, 1) * Page.img.Rect.Area.Height, size);
    }

    [Fact]
    public void A_double_click_claims_once()
    {
        var gate = new TaskCompletionSource();
        // Holding back the reply keeps the first claim pending while the second click arrives.
        Server.On(ClaimPath, Reply.Json(new { code = 1, data = new { reward = true } }).After(gate.Task));
        ShowAdvert();

        Game.Click(RewardButton);
        Game.Click(RewardButton);
        Game.WaitUntil(() => Server.RequestsTo(ClaimPath).Length > 0);
        gate.SetResult();
        // Claims are counted only after the next fetch, which leaves a second claim time to reach
        // the server.
        Game.WaitUntil(() => Server.RequestsTo(FetchPath).Length == 2);

        Assert.Single(Server.RequestsTo(ClaimPath));
        Assert.Equal([true], _rewards);
    }

    [Fact]
    public void A_hanging_fetch_does_not_leave_the_busy_indicator_over_the_game()
    {
        Server.On(FetchPath, Reply.Hang);
        Start(tvMode: true);

        Client.Ins.Ads.ShowTavoAd(_rewards.Add);
        // The reply never comes, so the game itself has to give up within these 21 seconds, report
        // false and hide the indicator.
        Game.RunFor(21);

        Assert.Equal([false], _rewards);
        Assert.False(WaitTip.Ins.Owner.ActiveSelf);
    }

    [Fact]
    public void A_claim_that_earns_nothing_spends_the_advert_and_the_way_out_comes_after_three_seconds()
    {
        Server.On(ClaimPath, Reply.Json(new { code = 1, data = new { reward = false } }));
        ShowAdvert(locale: "zh-CN");

        Game.Click(RewardButton);
        Game.WaitUntil(() => _rewards.Count > 0);
        // The advert counts as spent although it paid nothing: another click brings only the
        // toast, and _rewards still holds one entry at the end.
        Game.Click(RewardButton);
        Assert.Equal("奖励已经领取过啦", Toast);

        Game.RunFor(2);
        Assert.False(Page.btnBack.Owner.ActiveSelf);
        Game.Click("TavoAdDialog(Clone)/BG/BtnClose");
        Assert.Equal([false], _rewards);
        Assert.Equal(0, OpenGroups);
    }

    [Fact]
    public void A_claim_answered_after_its_page_was_closed_pays_and_closes_no_other_page()
    {
        var gate = new TaskCompletionSource();
        Server.On(ClaimPath, Reply.Json(new { code = 1, data = new { reward = true } }).After(gate.Task));
        ShowAdvert();
        Game.Click(RewardButton);
        // The way out appears only after three seconds; until then Escape could not be relied on
        // to close the page while the claim is pending.
        Game.RunFor(3);
        Game.Press(Key.Escape);
        QRCodeDialog.Show(Target);

        gate.SetResult();
        Game.WaitUntil(() => _rewards.Count > 0);

        Assert.Equal([true], _rewards);
        // The code opened in the meantime must still be on the screen, which it would not be if
        // the late answer closed whatever page is on top.
        Assert.Equal(Target, ScanScreen());
    }

    /// <summary>
    /// The two large numbers are 2^32 + 1 and 2^32 + 6. Cut down to 32 bits they would read as 1
    /// and 6, a successful code and a plausible id, so only a range check tells them from good
    /// replies.
    /// </summary>
    [Theory]
    [InlineData("""{"code": 0, "msg": "sold out"}""", "sold out")]
    [InlineData("<html>", "返回值为空")]
    [InlineData("{}", "code")]
    [InlineData("""{"code": 1, "data": {"id": 6}}""", "type")]
    [InlineData("""{"code": 4294967297, "data": {"id": 6, "type": 2, "url": "u", "img": ""}}""", "out of range")]
    [InlineData("""{"code": 1, "data": {"id": 4294967302, "type": 2, "url": "u", "img": ""}}""", "out of range")]
    public void A_failed_fetch_is_reported_once_and_keeps_the_last_advert(string reply, string complaint)
    {
        ShowAdvert();
        Server.On(FetchPath, Reply.Text(reply));
        // A rewarded advert is used up, so ShowTavoAd has to fetch another and meets the bad reply
        // instead of showing the one it holds.
        Client.Ins.Ads.TavoAdInfo!.IsRewarded = true;

        Client.Ins.Ads.ShowTavoAd(_rewards.Add);
        Game.WaitUntil(() => _rewards.Count > 0);

        Assert.Equal([false], _rewards);
        Assert.Contains(complaint, Toast);
        // The replies that carry an id give 6 or more, so 5, the id from Offer, proves that the
        // advert held before was not replaced.
        Assert.Equal(5, Client.Ins.Ads.TavoAdInfo.ID);
    }

    [Fact]
    public void A_completion_that_throws_is_not_called_again()
    {
        ShowAdvert();
        var calls = 0;

        // The exception is of the kind that reading a bad reply raises, so a handler for bad
        // replies that also enclosed the completion would call it a second time. The frames run
        // afterwards give such a call time to happen.
        Client.Ins.Ads.TavoAds!.GetAd((_, _, _) => throw new JsonException($"call {++calls}"));
        Game.WaitUntil(() => calls > 0);
        Game.RunFrames(3);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_picture_is_never_read_from_the_players_files()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(folder["private.png"], new Texture(4, 4).EncodePng());
        // AbsoluteUri makes a file address of a picture that does exist, so a missing file cannot
        // be the reason that the texture stays null.
        Offer(new Uri(folder["private.png"]).AbsoluteUri);

        ShowAdvert();
        Game.WaitUntil(() => Game.Errors.Count > 0);

        Assert.StartsWith("The advert's picture could not be downloaded: ", Game.Errors[0]);
        Assert.Null(Page.img.Texture);
    }

    [Fact]
    public void A_web_page_becomes_a_code_unless_its_address_is_too_long_for_one()
    {
        Start(tvMode: true);
        var feedback = Client.Ins.Config.FeedbackURL;

        Client.Ins.Native.OpenNativeView(feedback);
        Client.Ins.Native.OpenNativeView(Target + new string('x', 3000));
        // The second address is longer than the 2,953 bytes that the largest QR code holds. Its
        // page shows no code and covers the first one, which can be scanned again once Escape has
        // closed the page on top.
        Assert.Null(ScanScreen());
        Game.Press(Key.Escape);

        Assert.StartsWith($"{Server.Url}/feedback?", feedback);
        Assert.Equal(feedback, ScanScreen());
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void A_feedback_code_that_the_reader_finds_only_in_its_mirror_image_is_read()
    {
        // Port and identifiers are fixed here because the pattern of modules, and with it whether
        // the reader finds the code, depends on every character.
        const string Address = "http://127.0.0.1:63056/feedback?appId=0123456789ABCDEF0123456789ABCDEF"
            + "&udid=0adc3295-f868-478d-b48a-30880420cf84&uid=0adc3295-f868-478d-b48a-30880420cf84";
        Start(tvMode: true);

        Client.Ins.Native.OpenNativeView(Address);

        Assert.Equal(Address, ScanScreen());
    }

    void Offer(string pictureUrl) =>
        Server.On(FetchPath, Reply.Json(new { code = 1, data = new { id = 5, type = 2, url = Target, img = pictureUrl } }));

    void ShowAdvert(string locale = "en")
    {
        Start(tvMode: true, locale);
        // Waiting here means that the page opens on an advert already fetched, so the tests that
        // wait for two fetches are waiting for the one after the claim.
        Game.WaitUntil(() => Client.Ins.Ads.TavoAdInfo is not null);
        Client.Ins.Ads.ShowTavoAd(_rewards.Add);
    }
}
