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
        Advert(TavoAdType.Install),
        Advert(TavoAdType.View),
    ];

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

    static Shot AccountPanel(string name, Action<OrbPassUI> show) => new($"account-{name}", _ =>
    {
        Client.Ins.Config.SupportQRCode = true;
        OrbPassUI.Show("", null, showBindCard: false);
        show(Scene.FindAll<OrbPassUI>().Single());
    })
    { Start = OnTv };

    /// <summary>As it looks while its picture has yet to arrive.</summary>
    static Shot Advert(TavoAdType type) => new($"tv-advert-{type}".ToLowerInvariant(), game =>
    {
        var record = new JObject { ["id"] = 1, ["type"] = (int)type, ["url"] = SampleAddress, ["img"] = "" };
        Client.Ins.Ads.TavoAds!.AdInfo = new TavoAdInfo(record);
        Client.Ins.Ads.ShowTavoAd(null);
        game.RunFor(3);
    })
    { Start = OnTv };
}
