/*
 * Compares the cash that a reward promises on screen with the cash that taking it brings in. The
 * tests cover the shop's packs and video, the gas station, the free cash bubble and the lucky
 * coin. Most set an income with Game.Own, open the place and leave the rest to PaysWhatIsShownAt,
 * which reads, takes and compares. Some raise the income while the offer is open, so a text that
 * was filled in only once would fail.
 */
namespace Scrapfall.Tests;

/// <summary>A reward worth hours or minutes of income says the cash that it pays, and then pays just that.</summary>
public sealed class IncomeRewardTests : MainScreenTest
{
    [Theory]
    [InlineData(3, 50, "24 hr of base income")]
    [InlineData(4, 125, "3 days of base income")]
    [InlineData(5, 200, "7 days of base income")]
    public void A_cash_pack_shows_the_cash_that_buying_it_pays(int offer, int price, string note)
    {
        Game.Own(1, level: 10);
        // Exactly the price of one pack, so the double click below has no gems left for a second.
        Game.Data.Gem.Value = price;
        Open("Shop", $"Offer{offer}");
        Assert.Equal(note, Card($"Offer{offer}").title.Text);

        // The double click tries to buy twice; a second payment would not match the amount shown.
        PaysWhatIsShownAt($"Offer{offer}/Pays", () => DoubleClick($"Offer{offer}/Buy"));
    }

    [Fact]
    public void The_shops_video_shows_the_cash_that_watching_it_pays()
    {
        Game.Own(1, level: 10);
        Open("Shop", "Offer2");
        Assert.Equal("2 hr of base income", Card("Offer2").title.Text);

        PaysWhatIsShownAt("Offer2/Pays", () => SkipThenWatch("Offer2/Buy", () => Game.Cash));
    }

    [Fact]
    public void An_open_shop_follows_the_rate_as_vehicles_are_bought()
    {
        Game.Own(1, level: 10);
        Game.Data.Gem.Value = 50;
        Open("Shop", "Offer3");
        var before = TextAt("Offer3/Pays");

        // Raises the rate while the shop stays open; the text has the next frame to follow.
        Game.Own(2, level: 8);
        Game.RunFrame();
        Assert.NotEqual(before, TextAt("Offer3/Pays"));
        PaysWhatIsShownAt("Offer3/Pays", () => DoubleClick("Offer3/Buy"));
    }

    [Fact]
    public void Each_cash_step_of_the_gas_station_shows_what_its_video_pays_even_as_the_rate_rises()
    {
        Game.Own(1, level: 10);
        Game.Click("GasStation");
        var paid = 0;
        // Steps are taken in the order of the table. For a diamond step the second value is the
        // number of gems, not hours.
        foreach (var (step, (kind, hours)) in Game.Config.LevelGasData)
        {
            var reward = $"Step{step}/Reward";
            if (kind == GasStationDialog.GasAward.Diamond)
            {
                Assert.Equal($"{hours}", TextAt(reward));
                // Checks no cash here, but the step must be taken to get to the next one.
                TakeNextFillUp();
                continue;
            }

            var before = TextAt(reward);
            // A higher level at each step, such as 13 at step 3, makes the rate differ from the
            // one behind the text just read.
            Game.Own(1, level: 10 + step);
            Game.RunFrame();
            Assert.NotEqual(before, TextAt(reward));
            PaysWhatIsShownAt(reward, TakeNextFillUp);
            paid++;
        }

        // Without a cash step the loop would have compared no payment and still passed.
        Assert.True(paid > 0, "The table has no step that pays cash.");
    }

    [Fact]
    public void A_long_press_on_a_cash_step_names_the_hours_that_it_is_worth()
    {
        var (step, (_, hours)) = Game.Config.LevelGasData.First(row => row.Value.awardType == GasStationDialog.GasAward.Money);
        Game.Click("GasStation");
        Game.RunFor(0.5);
        Game.Hold(Game.ScreenPointOf(Game.Find($"Step{step}")), seconds: 1.2);

        Assert.Equal($"{hours} hr of base income", Game.Find("Tip1(Clone)").GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void The_free_cash_bubble_shows_the_cash_that_its_video_pays_as_the_rate_rises()
    {
        Game.Own(4, level: 3);
        var bubble = Game.Find("FreeCash");
        // The bubble comes and goes, so this waits out its hidden time and a second more.
        Game.RunUntil(() => Game.CanReach(bubble), limitSeconds: FreeMoney.HiddenSeconds + 1);
        var before = TextAt("FreeCash");

        Game.Own(4, level: 6);
        Game.RunFrame();
        Assert.NotEqual(before, TextAt("FreeCash"));
        PaysWhatIsShownAt("FreeCash", () => SkipThenWatch("FreeCash", () => Game.Cash));
    }

    [Theory]
    [InlineData("Column/Collect", 1)]
    [InlineData("Column/Row/Video", 5)]
    public void The_lucky_coin_shows_its_five_minutes_of_income_in_cash(string button, int multiple)
    {
        const string Coin = "LuckMoneyDialog/BG";
        Game.Own(1, level: 10);
        var luck = LuckToolFactory.Ins;
        luck.probability = 2;
        // Places a coin directly instead of waiting for one to turn up, then opens its dialog by a
        // click as a player would.
        Game.Click(luck.luckToolPre.Instantiate(new Vector3(0, 4, 0), luck.Transform));
        var shown = TextAt($"{Coin}/Column/Amount");
        var before = Game.Cash;

        if (multiple == 1)
            DoubleClick($"{Coin}/{button}");
        else
            SkipThenWatch($"{Coin}/{button}", () => Game.Cash);

        // The video pays five times the amount shown, so the gain is divided first: 300 shown and
        // 1500 paid gives 300 again.
        Assert.Equal(shown, GameController.NumFormat((Game.Cash - before) / multiple));
    }

    /// <summary>Reads the amount, takes the reward, and compares the cash that came in with what was read.</summary>
    void PaysWhatIsShownAt(string path, Action take)
    {
        // Both values must be read before the reward is taken, since taking it can change the text
        // as well as the cash.
        var shown = TextAt(path);
        var before = Game.Cash;
        take();

        // Checked apart from the text, because a shown zero and a payment of zero would agree.
        Assert.True(Game.Cash > before, $"Nothing was paid for what read \"{shown}\".");
        Assert.Equal(shown, GameController.NumFormat(Game.Cash - before));
    }

    void TakeNextFillUp()
    {
        Game.Click("Pump/ButtonAd");
        Game.WatchVideo();
    }
}
