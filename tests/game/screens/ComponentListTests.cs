/*
 * Buys component levels from the cards of the machine page, with cash, with a video and through
 * the offer that follows three purchases in a row. BuyThree brings that offer up and leaves a
 * known amount of cash, so the tests can state the exact balance afterwards. Levels start at 1
 * unless a test sets one, so three purchases lead to 4 and the offer sells level 5.
 */
namespace Scrapfall.Tests;

public sealed class ComponentListTests : MainScreenTest
{
    const string Offer = "UpgradeDialog/BG";

    ESInt Level => Game.Data.GearSpeedLevel;

    [Fact]
    public void Each_card_buys_its_own_component()
    {
        Game.Cash = 1e6;
        Game.Click("Machine");
        foreach (var type in TestGame.Components)
        {
            // Both are read before the click. The price is that of level 2, the first one a new
            // game can buy.
            var (cash, price) = (Game.Cash, Game.Config.GetCostByLevelAndComponent(type, 2));
            // Drops the events of the card before, so that the list below holds this purchase
            // alone.
            Host.Events.Clear();
            Game.ScrollTo($"{type}");
            Game.Click($"{type}/Buy");

            Assert.Equal((cash - price, 2), (Game.Cash, Game.Data.GetLevelByComponentType(type).Load()));
            Assert.Equal([$"改变货币数量 升级设备 {-price}", $"升级设备 {type} 2"], Host.Events);
        }

        var game = GameController.Ins;
        // Compared by position, so these texts must stand in the same order as
        // TestGame.Components.
        Assert.Equal(
            [
                $"{game.CurrentBaseMadeSpeed}/s", $"{game.CurrentBaseGearCount}", $"{game.CurrentBaseGearSpeed}r/min",
                $"{game.CurrentBaseGearRadius}m", $"{game.CurrentBaseHammerHeight}m", $"{game.CurrentBaseHammerSpeed}m/s",
                $"{game.CurrentBaseDropSpeed}g",
            ],
            TestGame.Components.Select(type => Card($"{type}").explain.Text));
    }

    [Fact]
    public void A_video_gives_a_level_but_none_beyond_the_last()
    {
        Level.Value = Game.Config.MaxGearSpeedLevel - 1;
        Game.Click("Machine");
        SkipThenWatch("GearSpeed/Free", () => Level.Value);
        Assert.Equal(("max", false, false), (TextAt("GearSpeed/Buy"), IsPressable("GearSpeed/Buy"), Game.Shows("GearSpeed/Free")));

        // Called directly because the button is hidden at the last level. The video runs, but the
        // level must stay and no cash be paid instead.
        Card("GearSpeed").FreeUpdate();
        Game.WatchVideo();
        Assert.Equal((Game.Config.MaxGearSpeedLevel, 0), (Level.Load(), Game.Cash));
    }

    [Fact]
    public void Only_the_third_purchase_of_one_kind_in_a_row_brings_the_offer()
    {
        Game.Cash = 1e6;
        Game.Click("Machine");
        // Two of a kind, a different one, then two again: four GearSpeed purchases, but never
        // three in a row. The next one completes the three.
        foreach (var card in (string[])["GearSpeed", "GearSpeed", "GearCount", "GearSpeed", "GearSpeed"])
            Game.Click($"{card}/Buy");
        Assert.False(Game.Shows(Offer));

        Game.Click("GearSpeed/Buy");
        Assert.True(Game.Shows(Offer));
    }

    [Fact]
    public void A_third_purchase_that_reaches_the_last_level_brings_no_offer()
    {
        // Three levels below the last, so the third purchase reaches it and nothing is left to
        // offer.
        Level.Value = Game.Config.MaxGearSpeedLevel - 3;
        Game.Click("Machine");
        BuyThree(cashLeft: 1e5);

        Assert.Equal((Game.Config.MaxGearSpeedLevel, false), (Level.Value, Game.Shows(Offer)));
    }

    [Fact]
    public void The_offer_takes_ten_gems_and_the_price_once_and_its_button_comes_back()
    {
        // One gem short of the price, so the button must be blocked.
        Game.Data.Gem.Value = 9;
        Game.Click("Machine");
        BuyThree(cashLeft: 1e5);
        Assert.False(IsPressable($"{Offer}/Column/Row/Gems"));
        Game.Click($"{Offer}/BtnClose");

        Game.Data.Gem.Value = 25;
        BuyThree(cashLeft: 1e5);
        // Only one of the two clicks may count: 25 gems become 15, not 5, and the level goes from
        // 7 to 8.
        DoubleClick($"{Offer}/Column/Row/Gems");
        Assert.Equal((8, 15, 1e5 - PriceOf(8)), (Level.Value, Game.Gems, Game.Cash));
        Assert.False(Game.Shows(Offer));
    }

    [Fact]
    public void The_offer_buys_the_level_after_a_video()
    {
        Game.Click("Machine");
        BuyThree(cashLeft: 1e5);
        SkipThenWatch($"{Offer}/Column/Row/Video", () => Level.Value);

        Assert.Equal((5, 1e5 - PriceOf(5), false), (Level.Value, Game.Cash, Game.Shows(Offer)));
    }

    [Fact]
    public void Without_the_cash_the_offer_takes_no_gems_and_shows_no_video()
    {
        Game.Data.Gem.Value = 10;
        Game.Click("Machine");
        // One coin cannot pay for level 5. The ten gems would be enough, so it is the cash that
        // stops the offer.
        BuyThree(cashLeft: 1);
        Game.Click($"{Offer}/Column/Row/Gems");
        Game.Click($"{Offer}/Column/Row/Video");

        Assert.Equal((4, 10, 1), (Level.Value, Game.Gems, Game.Cash));
        Assert.Empty(Host.Videos);
        Assert.True(IsToastShown(LString.cash_not_enough));
    }

    double PriceOf(int level) => Game.Config.GetCostByLevelAndComponent(ComponentType.GearSpeed, level);

    void BuyThree(double cashLeft)
    {
        // Gives the sum of the next three prices plus the rest wanted. From level 1 these are the
        // prices of levels 2, 3 and 4.
        Game.Cash = cashLeft + Enumerable.Range(Level.Value + 1, 3).Sum(PriceOf);
        // The button may still be blocked just after the cash changes or an offer closes.
        Game.RunUntil(() => IsPressable("GearSpeed/Buy"), limitSeconds: 3);
        for (var purchase = 0; purchase < 3; purchase++)
            Game.Click("GearSpeed/Buy");
    }
}
