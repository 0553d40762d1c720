/*
 * Checks that replies and stored files over their size limits are refused, logged and not kept.
 * The constructor registers good replies for the upload, the advert and its picture, and a test
 * then replaces the one it wants to break. Sizes are built to lie just over a limit, so the
 * content is otherwise valid and only the length can be the reason for refusal. ShowAdvert takes
 * an advert as far as its loaded picture.
 */
namespace Scrapfall.Tests;

public sealed class OversizedReplyTests : ServedGame
{
    const string UploadPath = "/api/report/upload", FetchPath = "/api/Adv/get_adv", PicturePath = "/poster.png";
    const string ConfigFile = "lumgame/config", IndexFile = "Update/.patchIndex";
    const int KiB = 1024;

    static readonly byte[] Poster = new Texture(16, 9).EncodePng();

    public OversizedReplyTests()
    {
        Server.On(UploadPath, Reply.Result(new { }));
        Server.On(PicturePath, Reply.Bytes(Poster));
        Server.On(FetchPath, Reply.Text(Advert("")));
    }

    /// <summary>
    /// The padding goes inside the data object, after img, so a padded advert is still valid JSON.
    /// </summary>
    string Advert(string padding) => $$$"""
        {"code": 1, "data": {"id": 5, "type": 2, "url": "https://example.org", "img": "{{{Server.Url + PicturePath}}}"{{{padding}}}}}
        """;

    /// <summary>
    /// The # marks where filler goes. "advert" and "picture" are only keys for the switch below,
    /// since those replies need the server's address or the picture's bytes, which an attribute
    /// cannot hold.
    /// </summary>
    [Theory]
    [InlineData(UploadPath, 256, """{"P": {"hbTime": 5, "config": {"SupportFeedback": false, "pad": "#"}}}""", "Report.Upload")]
    [InlineData("/api/order/getlist", 256, """{"P": [], "pad": "#"}""", "Order.GetList")]
    [InlineData("/api/order/getpayresult", 256, """{"P": [], "pad": "#"}""", "Order.GetPayResult")]
    [InlineData(FetchPath, 64, "advert", FetchPath)]
    [InlineData(PicturePath, 1024, "picture", "The advert's picture could not be downloaded")]
    public void A_reply_just_over_its_limit_is_refused_with_one_line_and_kept_nowhere(
        string path, int limitKiB, string reply, string complaint)
    {
        // One byte over: a limit of 256 KiB gives 262145.
        var size = limitKiB * KiB + 1;
        // Each branch comes out at exactly size bytes. In the last one the # itself disappears,
        // hence the + 1: (reply.Length - 1) + (size - reply.Length + 1) = size. The text is ASCII,
        // so characters and bytes count the same.
        Server.On(path, reply switch
        {
            "advert" => Reply.Text(Advert(", \"pad\": \"#\"").Replace("#", new string('x', size - Advert(", \"pad\": \"\"").Length))),
            "picture" => Reply.Bytes([.. Poster, .. new byte[size - Poster.Length]]),
            _ => Reply.Text(reply.Replace("#", new string('x', size - reply.Length + 1))),
        });

        Game = TestGame.AfterTutorial(arrange: () => SettingsFile.Write(App.DataFolder, Server.Url, tvMode: true));
        Game.WaitUntil(() => Client.IsInited);
        Client.Ins.Ads.ShowTavoAd(null);
        Game.WaitUntil(() => Server.RequestsTo(path).Length > 0 && Game.Errors.Count > 0);
        Game.RunFor(1);

        // The same refusal may be logged again on a repeated request, so only different lines are
        // counted.
        Assert.Contains(complaint, Assert.Single(Game.Errors.Distinct()));
        // The oversized upload reply says false here, so true shows that its config was not
        // applied.
        Assert.True(Client.Ins.Config.SupportFeedback);
        var files = Directory.EnumerateFiles(App.DataFolder, "*", SearchOption.AllDirectories);
        Assert.DoesNotContain(files, file => LengthOf(file) >= size);
    }

    /// <summary>The save is written in the background, so one of its temporary files may be gone by the time it is looked at.</summary>
    static long LengthOf(string file)
    {
        var info = new FileInfo(file);
        info.Refresh();
        return info.Exists ? info.Length : 0;
    }

    [Theory]
    [InlineData(ConfigFile, 256, """{"SupportFeedback": false, "pad": "#"}""")]
    [InlineData(IndexFile, 512, "#")]
    public void A_stored_copy_over_its_limit_that_an_earlier_version_kept_is_thrown_away_unread(string file, int limitKiB, string content)
    {
        // With the upload unanswered, no fresh config from the service can hide what the stored
        // copy did.
        Server.On(UploadPath, Reply.Hang);
        Game = TestGame.AfterTutorial(arrange: () =>
        {
            SettingsFile.Write(App.DataFolder, Server.Url);
            var path = Path.Combine(App.DataFolder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, content.Replace("#", new string('A', limitKiB * KiB + 1)));
        });
        Game.WaitUntil(() => Client.IsInited);

        Assert.Contains("KiB", Assert.Single(Game.Errors));

        // It is deleted off the main thread.
        Background.WaitUntil(() => !File.Exists(Path.Combine(App.DataFolder, file)));
        Assert.True(Client.Ins.Config.SupportFeedback);
    }

    [Fact]
    public void A_kept_picture_over_its_limit_is_fetched_afresh()
    {
        Start(tvMode: true);
        ShowAdvert();
        Assert.True(DataGate.WaitForWrites(TimeSpan.FromSeconds(60)));
        var kept = Assert.Single(Directory.GetFiles(Path.Combine(App.DataFolder, "ADImages")));
        // The file still begins with the whole valid picture, so only its size can give it away.
        File.WriteAllBytes(kept, [.. Poster, .. new byte[1024 * KiB]]);

        Game.Restart();
        Game.WaitUntil(() => Client.IsInited);
        ShowAdvert();

        // One request for each run: the second shows that the kept file was not used.
        Assert.Equal(2, Server.RequestsTo(PicturePath).Length);
        Assert.True(DataGate.WaitForWrites(TimeSpan.FromSeconds(60)));
        Assert.Equal(Poster, File.ReadAllBytes(kept));
        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// The advert's data has to arrive before it can be shown, and its picture is loaded after
    /// that, hence a wait on either side of the call.
    /// </summary>
    void ShowAdvert()
    {
        Game.WaitUntil(() => Client.Ins.Ads.TavoAdInfo is not null);
        Client.Ins.Ads.ShowTavoAd(null);
        Game.WaitUntil(() => Client.Ins.Ads.TavoAdInfo?.ADTexture is not null);
    }
}
