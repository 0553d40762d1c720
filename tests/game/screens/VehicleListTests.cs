/*
 * Checks the list of vehicles: buying, unlocking, stars, the free levels of a video and the limits
 * at the top. Cut is the highest vehicle that the player's level unlocks, and the list brings its
 * buttons up to date by itself as time passes, hence the waits of about a second. Tests set levels
 * and stars either through Game or straight in the save under keys such as car1level and star_1.
 * Price gives the cost of a level, from which the expected cash is worked out.
 */
namespace Scrapfall.Tests;

public sealed class VehicleListTests : MainScreenTest
{
    static CarDropListManager List => Scene.FindAll<CarDropListManager>().Single();

    [Fact]
    public void A_bought_vehicle_is_paid_for_shown_and_made()
    {
        Game.Own(1);
        Game.Cash = Price(2, level: 1) + 500;
        // The base class switched the factories off, and without this one no block of vehicle 2
        // would appear.
        Factorys.Ins.GetFactory(2).Enabled = true;
        Game.RunUntil(() => List.Cut == 2);
        Game.Click("Vehicles");
        Game.Click("Vehicle2/Buy");

        // Exactly the price is gone from the cash, and the same sum is booked as spent.
        Assert.Equal((500, 1, Price(2, level: 1)), (Game.Cash, Game.LevelOf(2), Game.Data.ExpendMoney.Load()));
        Assert.Equal(1, Game.Data.DaLevelUpCount.Value);
        Assert.Contains("buy", Heard);
        Assert.Empty(Host.Events);
        Game.RunUntil(() => Game.Blocks.Any(block => block.Index == 2));
        Game.RunUntil(() => Camera.Main!.Transform.Position.Y == Factorys.Ins.GetFactory(2).Transform.Position.Y, limitSeconds: 1);
    }

    [Fact]
    public void Only_the_first_level_of_a_vehicle_takes_the_view_to_its_factory()
    {
        Game.Own(2);
        Game.Cash = Price(2, level: 2) + Price(2, level: 3) + 1;
        Open("Vehicles", "Vehicle2");
        var view = Camera.Main!.Transform;
        // Makes sure that the view starts away from the factory; otherwise staying at HomeY would
        // prove nothing.
        Assert.NotEqual(view.Position.Y, Factorys.Ins.GetFactory(2).Transform.Position.Y);

        foreach (var level in (int[])[2, 3])
        {
            Game.Click("Vehicle2/Buy");
            Game.RunFor(1);
            Assert.Equal((level, MachineScene.HomeY), (Game.LevelOf(2), view.Position.Y));
        }
    }

    /// <summary>
    /// One coin less buys nothing and the exact price leaves zero. For a later level the button
    /// lights only above the price, which is why other tests add 1.
    /// </summary>
    [Fact]
    public void The_first_level_takes_exactly_its_price_and_no_less()
    {
        Game.Cash = Price(1, level: 1) - 1;
        Game.Click("Vehicles");
        Game.Click("Vehicle1/Buy");
        Assert.Equal(0, Game.LevelOf(1));

        Game.Cash = Price(1, level: 1);
        Game.Click("Vehicle1/Buy");
        Assert.Equal((0, 1), (Game.Cash, Game.LevelOf(1)));
    }

    [Fact]
    public void A_button_lights_by_itself_once_the_cash_is_above_the_price()
    {
        Game.Own(1);
        Open("Vehicles", "Vehicle1");
        // Without the cash for a level the row offers the free video. At exactly the price both
        // are off, and one coin more lights the button and the tab's dot.
        Assert.Equal((false, true), (IsPressable("Vehicle1/Buy"), Game.Shows("Vehicle1/Free")));

        Game.Data.Money.Deposit(Price(1, level: 2));
        Game.RunFor(1.1);
        Assert.Equal((false, false, false), (IsPressable("Vehicle1/Buy"), Game.Shows("Vehicle1/Free"), Game.Shows("VehiclesTab/RedDot")));

        Game.Data.Money.Deposit(1);
        Game.RunFor(1.1);
        Assert.Equal((true, true), (IsPressable("Vehicle1/Buy"), Game.Shows("VehiclesTab/RedDot")));
    }

    [Theory]
    [InlineData(0.7, 1)]
    [InlineData(2, 6)]
    public void Holding_the_button_repeats_the_purchase(double seconds, int levels)
    {
        Game.Own(1);
        Game.Cash = 300;
        Open("Vehicles", "Vehicle1");
        Game.Hold(Game.ScreenPointOf(Game.Find("Vehicle1/Buy")), seconds);
        Game.RunFor(1);

        Assert.Equal(1 + levels, Game.LevelOf(1));
        // Level 1 is already owned, so the prices start at level 2: six repeats pay for levels 2
        // to 7.
        Assert.Equal(300 - Enumerable.Range(2, levels).Sum(level => Price(1, level)), Game.Cash);
    }

    [Fact]
    public void Holding_the_button_of_a_locked_vehicle_costs_nothing()
    {
        // Stops the badge's routines, so that the huge sum cannot raise the player's level and
        // unlock vehicle 2.
        Scene.FindAll<LV>().Single().StopRoutines();
        Game.Cash = 1e9;
        Open("Vehicles", "Vehicle2");
        Game.Hold(Game.ScreenPointOf(Game.Find("Vehicle2/Buy")), 2);

        Assert.Equal((1e9, 0, "LV.2"), (Game.Cash, Game.LevelOf(2), TextAt("Vehicle2/Buy")));
    }

    [Fact]
    public void Level_fifty_earns_a_star_that_is_celebrated_once()
    {
        Game.Own(1, level: 49);
        Game.Cash = Price(1, level: 50) + 1;
        Game.Click("Vehicles");
        Game.Click("Vehicle1/Buy");

        var dialog = Scene.FindAll<CarUpdateDialog>().Single();
        // The first star raises the bonus from 0 to 2 percent, and only the first of the three
        // stars is lit.
        Assert.Equal(("1", "+0%", "+2%"), (dialog._starNum.Text, dialog._oldV.Text, dialog._newV.Text));
        Assert.Equal([true, false, false], dialog._stars.Select(star => star.Owner.ActiveSelf));
        Assert.Contains("star", Heard);
        DoubleClick("Great");
        Assert.Equal((1, 1, "2%"), (Game.Cash, Game.Data.StarNum.Load(), TextAt("StarBonus")));

        Restart();
        Game.RunFor(1.5);
        // The celebrated star is in the save, so the new start must not show the dialog again.
        Assert.Empty(Scene.FindAll<CarUpdateDialog>());
        Assert.Equal([true, false, false], Card("Vehicle1")._StarsCtrl.stars.Select(star => star.Owner.ActiveSelf));
    }

    [Fact]
    public void A_row_keeps_its_stars_through_more_purchases_a_closed_list_and_a_restart()
    {
        // Marks the star of level 50 as celebrated, so that level 100 brings only the second.
        EncryptedPrefs.SetInt("star_1", 1);
        Game.Own(1, level: 99);
        // Enough for levels 100, 101 and 102 and one coin over, which keeps the button lit for the
        // last.
        Game.Cash = Enumerable.Range(100, 3).Sum(level => Price(1, level)) + 1;
        bool[] twoStars = [true, true, false];
        Open("Vehicles", "Vehicle1");
        Game.Click("Vehicle1/Buy");
        DoubleClick("Great");
        Assert.Equal(twoStars, Stars("Vehicle1"));

        Game.Click("Vehicle1/Buy");
        Game.RunFor(2.1);
        Assert.Equal(twoStars, Stars("Vehicle1"));

        Game.Click("Vehicles");
        Game.RunFor(1.1);
        Game.Click("Vehicles");
        Game.Click("Vehicle1/Buy");
        Game.RunFor(1.1);
        Assert.Equal(102, Game.LevelOf(1));
        Assert.Equal(twoStars, Stars("Vehicle1"));

        Restart();
        Game.RunFor(1.5);
        Assert.Equal(twoStars, Stars("Vehicle1"));
    }

    /// <summary>
    /// Stars come at levels 50, 100 and 200, and progress counts within the band: 49 / 50 = 0.98,
    /// and 51 is 1 / 50 = 0.02. A level that earns a star shows a full bar, and past 200 the bar is
    /// empty because no star follows.
    /// </summary>
    [Fact]
    public void Stars_and_progress_follow_the_bands()
    {
        (int Level, int Stars, float Progress)[] table =
            [(0, 0, 0), (49, 0, 0.98f), (50, 1, 1), (51, 1, 0.02f), (100, 2, 1), (199, 2, 0.99f), (200, 3, 1), (201, 3, 0)];

        Assert.Equal(table, table.Select(row => (row.Level, List.CalcStarsNumByLevel(row.Level), List.CalcCarLvPro(row.Level))));
    }

    /// <summary>
    /// From 20 the video gives 25. From 197 it would give 202, but the last level holds it at 200,
    /// where the button reads "max".
    /// </summary>
    [Theory]
    [InlineData(20, 25)]
    [InlineData(197, 200)]
    public void A_video_gives_five_levels_up_to_the_last(int from, int to)
    {
        EncryptedPrefs.SetInt("car1level", from);
        // The stars already due at the starting level count as celebrated.
        EncryptedPrefs.SetInt("star_1", List.CalcStarsNumByLevel(from));
        Game.Click("Vehicles");
        SkipThenWatch("Vehicle1/Free", () => Game.LevelOf(1));

        Assert.Equal((to, to, 0), (Game.LevelOf(1), Factorys.Ins.GetFactory(1).Level, Game.Cash));
        Assert.Equal(to == 200, TextAt("Vehicle1/Buy") == "max");
    }

    [Fact]
    public void The_last_player_level_keeps_its_badge_and_every_vehicle()
    {
        var last = Game.Config.LevelToCash.Keys.Max();
        Game.OwnUpTo(Vehicles.Count);
        Game.Data.LV.Value = last - 1;
        Game.Cash = Game.Config.LevelToCash[last] * 2;
        Game.RunFor(3);
        // Takes the cash away after the last level is reached: the badge must stay full and no
        // vehicle may be lost.
        Game.Cash = 0;
        Game.RunFor(1.1);

        var badge = Scene.FindAll<LV>().Single();
        Assert.Equal(($"Lv.{last}", 1), (badge.LvText.Text, badge.LvProImg.FillAmount));
        Assert.Equal(Vehicles.Count, List.Cut);
        Assert.All(Enumerable.Range(1, Vehicles.Count), vehicle => Assert.True(Game.LevelOf(vehicle) > 0));
    }

    [Fact]
    public void Beyond_the_unlock_table_the_cut_is_its_last_vehicle_and_one_above_the_cut_keeps_its_level()
    {
        // The lookup one level past the table must fall back to the last vehicle.
        Assert.Equal(Vehicles.Count, List.CalcLvToCarIndex(Game.Config.LevelToUnlockCar.Keys.Max() + 1));

        // Vehicle 5 lies above the cut: its button is locked, but the refresh must not wipe its
        // level.
        EncryptedPrefs.SetInt("car5level", 7);
        Game.RunFor(1.1);
        Assert.Equal((7, false), (Game.LevelOf(5), IsPressable("Vehicle5/Buy")));
    }

    [Fact]
    public void Nothing_is_sold_above_the_last_level()
    {
        // Both levels start one above their maximum, so a check for equality alone would let the
        // purchase through. The handlers are called directly, past the buttons, with more than
        // enough cash.
        var (main, vehicleLevel) = (Scene.FindAll<Main>().Single(), Game.Config.MaxCarLevel + 1);
        Game.Own(1);
        Game.Cash = 1e100;
        EncryptedPrefs.SetInt("car1level", vehicleLevel);
        Game.Data.GearSpeedLevel = new ESInt("overgrown_level", Game.Config.MaxGearSpeedLevel + 1);

        main.OnUpgradeCarClick(1);
        main.OnUpgradeComponent(ComponentType.GearSpeed);

        Assert.Equal((vehicleLevel, 0), (Game.LevelOf(1), Game.Data.ExpendMoney.Value));
    }

    [Fact]
    public void Opening_a_list_closes_the_others_and_its_tab_closes_it_again()
    {
        Open("Vehicles", "Vehicle1");
        Open("Shop", "Offer1");
        // CanReach asks whether a press would land, so a closed list fails it even though its rows
        // still exist.
        Assert.Equal((false, true), (Game.CanReach(Game.Find("Vehicle1/Buy")), Game.CanReach(Game.Find("Offer1/Buy"))));

        Game.Click("Shop");
        Game.RunFor(0.6);
        Assert.False(Game.CanReach(Game.Find("Offer1/Buy")));
    }

    /// <summary>
    /// Looks at the whole hierarchy, so a star under a hidden parent counts as dark.
    /// </summary>
    bool[] Stars(string row) => [.. Card(row)._StarsCtrl.stars.Select(star => star.Owner.ActiveInHierarchy)];

    /// <summary>
    /// The configuration takes the level first and the vehicle second, the reverse of this helper.
    /// </summary>
    double Price(int vehicle, int level) => Game.Config.GetCarCostByLevelAndCarIndex(level, vehicle);
}
