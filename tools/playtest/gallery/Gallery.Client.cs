/*
 * Supplies the shots of video and advert cards, account panels and TV pages. Most of them start
 * through OnTv, which returns a game in TV mode with its client ready; the two intermission shots
 * keep the default start. The panels and adverts are set up directly on Client.Ins and OrbPassUI
 * instead of being reached by clicks.
 */
namespace Scrapfall.Playtest;

public static partial class Gallery
{
    const string SampleAddress = "https://example.org/scrapfall";

    static Shot[] ClientPages =>
    [
        new("intermission", game => WaitOnCard(game, () => ModAd.Ins.ShowVideo("Video", null))),
        new("intermission-plain", game => WaitOnCard(game, () => ModAd.Ins.ShowInter("Inter"))),
        AccountPanel("agreement", page => page.ShowUserAgreement()),
        AccountPanel("login", page => page.ShowLogin()),
        AccountPanel("register", page => page.ShowRegister()),
        AccountPanel("password", page => page.ShowFindPassword()),
        AccountPanel("identity", page => page.ShowBindCard()),
        new("tv-code", _ => Client.Ins.Native.OpenNativeView(SampleAddress)) { Start = OnTv },
        Advert(TavoAdType.Install, hasPicture: false),
        Advert(TavoAdType.View, hasPicture: true),
    ];

    /// <summary>
    /// Writes the TV setting in the arrange step, and returns only once the client is initialised,
    /// because the shots use Client.Ins straight away.
    /// </summary>
    static TestGame OnTv(DriverOptions options)
    {
        var game = TestGame.AfterTutorial(
            arrange: () => File.WriteAllText(Path.Combine(App.DataFolder, ServiceSettings.FileName), """{"tvMode": true}"""),
            options: options);
        game.RunUntil(() => Client.IsInited);
        return game;
    }

    static void WaitOnCard(TestGame game, Action ask)
    {
        ask();
        game.RunFor(1);
    }

    /// <summary>
    /// Opens the account window and then switches it to the wanted panel. Single throws unless
    /// exactly one such window is in the scene, so a leftover one would fail the shot.
    /// </summary>
    static Shot AccountPanel(string name, Action<OrbPassUI> show) => new($"account-{name}", _ =>
    {
        Client.Ins.Config.SupportQRCode = true;
        OrbPassUI.Show("", null, showBindCard: false);
        show(Scene.FindAll<OrbPassUI>().Single());
    })
    { Start = OnTv };

    static Texture Banner()
    {
        var banner = new Texture(720, 90);
        banner.Fill(0, 0, banner.Width, banner.Height, Color.Hex(0x2f80e8));
        return banner;
    }

    /// <summary>
    /// The type gives the name, in lower case: Install becomes tv-advert-install.
    /// </summary>
    static Shot Advert(TavoAdType type, bool hasPicture) => new($"tv-advert-{type}".ToLowerInvariant(), game =>
    {
        var record = new JObject { ["id"] = 1, ["type"] = (int)type, ["url"] = SampleAddress, ["img"] = "" };
        var advert = new TavoAdInfo(record) { ADTexture = hasPicture ? Banner() : null };
        Client.Ins.Ads.TavoAds!.AdInfo = advert;
        advert.MergeQRCode();
        Client.Ins.Ads.ShowTavoAd(null);
        game.RunFor(3);
    })
    { Start = OnTv };
}
