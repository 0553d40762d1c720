/*
 * Checks the shop's offers: cash packs and multiples bought with gems, videos that pay and then
 * rest, and the plus beside the gems. SkipThenWatch from the base class drives the videos, and
 * Restart with a time away moves the clock to test the cooldowns. After a Restart the Host is a
 * new one, so its lists of events and videos begin empty.
 */
namespace Scrapfall.Tests;

public sealed class ShopTests : MainScreenTest
{
    static ButtonCD FreeGemsCooldown => Scene.Find("Offer1/Buy")!.Get<ButtonCD>()!;

    [Theory]
    [InlineData(3, 50, 1)]
    [InlineData(4, 125, 3)]
    [InlineData(5, 200, 7)]
    public void A_cash_pack_pays_days_of_income_for_exactly_its_gems(int offer, int price, int days)
    {
        Game.Own(1, level: 10);
        Game.Data.Gem.Value = price - 1;
        Open("Shop", $"Offer{offer}");
        Assert.False(IsPressable($"Offer{offer}/Buy"));

        Game.Data.Gem.Value = price;
        // The 77 shows that the pack adds to the cash. Gems for one pack only remain, so the
        // second click finds none.
        Game.Data.Money.Deposit(77);
        Game.RunFrame();
        DoubleClick($"Offer{offer}/Buy");
        Assert.Equal(0, Game.Gems);
        AssertCash(77 + MadeRate * days * 86_400);
    }

    [Fact]
    public void Multiples_add_up()
    {
        Game.Data.Gem.Value = 450 + 825 + 1450 + 2750 + 5;
        Game.Click("Shop");
        // The multiples are running totals: 4, then 4 + 8 = 12, 12 + 16 = 28 and 28 + 32 = 60.
        foreach (var (offer, multiple) in ((int, int)[])[(6, 4), (7, 12), (8, 28), (9, 60)])
        {
            Game.ScrollTo($"Offer{offer}");
            Game.Click($"Offer{offer}/Buy");
            Assert.Equal(multiple, Game.Data.MultipleCash.Load());
        }

        Assert.Equal((5, 0), (Game.Gems, Game.Cash));
    }

    [Fact]
    public void Each_video_offer_pays_once_and_then_rests_for_half_an_hour()
    {
        Game.Click("Shop");
        SkipThenWatch("Offer1/Buy", () => (Game.Gems, IsPressable("Offer1/Buy")));
        Assert.Equal((15, false, true), (Game.Gems, IsPressable("Offer1/Buy"), IsPressable("Offer2/Buy")));
        Assert.Equal(["使用激励广告 免费宝石", "改变钻石数量 看广告 15"], Host.Events);

        Restart(away: TimeSpan.FromMinutes(20));
        // Twenty of the thirty minutes are gone, so about ten are left.
        Assert.Matches(@"^(9|10):\d\d$", TextAt("Offer1/Buy"));
        Game.Click("OfflineDialog/BG/BtnClose");
        Game.Click("Shop");
        SkipThenWatch("Offer2/Buy", () => Game.Cash);
        AssertCash(MadeRate * 7200);

        // Now 31 minutes have passed for the first offer but only 11 for the second.
        Restart(away: TimeSpan.FromMinutes(11));
        Assert.Equal((true, false, "Watch"), (IsPressable("Offer1/Buy"), IsPressable("Offer2/Buy"), TextAt("Offer1/Buy")));
    }

    [Theory]
    [InlineData(1799.5, "29:59")]
    [InlineData(603.5, "10:03")]
    [InlineData(541.5, "9:01")]
    [InlineData(68.5, "1:08")]
    public void A_cooldown_shows_its_seconds_in_two_digits(float secondsLeft, string shown)
    {
        Game.Click("Shop");
        SkipThenWatch("Offer1/Buy", () => Game.Gems);

        // The half second keeps the next frame from reaching a lower second: 541.5 reads 9:01
        // before and after it.
        FreeGemsCooldown.timef = secondsLeft;
        Game.RunFrame();

        Assert.Equal(shown, TextAt("Offer1/Buy"));
    }

    [Fact]
    public void A_clock_set_back_does_not_end_a_cooldown()
    {
        Game.Click("Shop");
        Game.Click("Offer1/Buy");
        Game.WatchVideo();

        Restart(away: TimeSpan.FromHours(-2));
        // Calls the handler past the locked button; no video may start.
        Scene.FindAll<ShopDropListManager>().Single().OnClick(1);

        Assert.False(IsPressable("Offer1/Buy"));
        Assert.Empty(Host.Videos);
    }

    [Fact]
    public void The_plus_by_the_gems_gives_ten_for_a_video()
    {
        SkipThenWatch("MoreGems", () => Game.Gems);

        Assert.Equal((10, "10"), (Game.Gems, TextAt("TopBar/Gems")));
        Assert.Equal(2, Host.Videos.Count);
        Assert.Contains("gem", Heard);
    }
}
