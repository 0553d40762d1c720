/*
 * Checks the timed boosts of a running machine: fire mode, super mode and the lucky tool. Game,
 * Controller and the machine come from the base class, and tests move the clock with RunFor and
 * RunUntil. Progress is often set directly in the game's data or saved preferences to reach a
 * stage quickly. Load reads what was stored, while Value reads the present state.
 */
namespace Scrapfall.Tests;

public sealed class BoostModelTests : MachineTest
{
    /// <summary>
    /// Looks up the instance at each use, so code after Game.Restart does not hold on to an earlier
    /// one.
    /// </summary>
    static FireModel Fire => FireModel.Ins;

    static SuperModel Super => SuperModel.Ins;

    static LuckToolFactory Luck => LuckToolFactory.Ins;

    [Fact]
    public void Fire_mode_is_offered_each_minute_for_twenty_seconds_and_a_grant_survives_a_restart()
    {
        // One second more than the minute between offers.
        Game.RunUntil(() => Fire.fireButton.ActiveSelf, limitSeconds: 61);
        var offeredAt = Time.Now;
        Game.RunUntil(() => !Fire.fireButton.ActiveSelf);
        Assert.Equal(20, Time.Now - offeredAt, 0.1);

        Fire.OpenFireModel();
        Game.RunFor(30);
        // The 100 seconds away do not count: 30 + 29 = 59 seconds of play leave the grant running,
        // and two more end it at 60.
        Game.Restart(away: TimeSpan.FromSeconds(100));
        Game.RunFor(29);
        Assert.True(Fire.fireButton.ActiveSelf && Controller.BuffButtonRate == 1);
        Game.RunFor(2);
        Assert.False(Fire.fireButton.ActiveSelf || Controller.IsOpenFire);
    }

    [Fact]
    public void The_first_offer_of_fire_waits_until_ten_seconds_after_the_third_vehicle_is_bought()
    {
        Fire.finishTutorial.Value = false;
        Fire.OpenFireButton();
        Game.Data.LV.Value = 10;
        // Puts the third vehicle into the save directly; the checks at 9.5 and 10.5 seconds then
        // enclose the ten-second wait.
        EncryptedPrefs.SetInt("car3level", 1);
        Game.RunFor(9.5);
        Assert.False(Fire.fireButton.ActiveSelf);
        Game.RunFor(1);
        Assert.True(Fire.fireButton.ActiveSelf);

        Fire.finishTutorial.Value = true;
        Assert.False(Fire.AllowShowTutorial.Value);
    }

    [Fact]
    public void Super_grants_climb_to_level_five_and_the_level_falls_when_time_is_up()
    {
        for (var grant = 0; grant < 5; grant++)
            Super.OpenSuperModel();
        Game.RunFor(10);
        Assert.Equal(5, Super.Level.Value);
        // The five grants add up to 25,200 seconds, of which ten have been played.
        Assert.Equal(18_000 + 7200 - 10, Super.LeftTime.Value, 0.05);

        Super.LeftTime.Value = 0.1f;
        Game.RunFor(0.2);
        // Running out drops the level from five straight to one, and both values are read back
        // from storage.
        Assert.Equal((1, 0), (Super.Level.Load(), Super.LeftTime.Load()));
    }

    /// <summary>
    /// A chance of 0 gives the multiple and 2 gives cash. In the last row a multiple is already
    /// running, so cash comes although the chance is 0.
    /// </summary>
    [Theory]
    [InlineData(0f, false, false)]
    [InlineData(2f, false, true)]
    [InlineData(0f, true, true)]
    public void A_tapped_lucky_tool_opens_cash_or_a_multiple_but_never_a_second_one(float chance, bool isLucky, bool opensCash)
    {
        var tool = NextTool();
        Luck.probability = chance;
        Luck.OpenLuckMultiple(isLucky ? 300 : 0, 8);
        // The tool is tapped only once the finger points at it, and the tap must remove both and
        // store the tutorial as finished.
        Game.RunUntil(() => Luck.finger.ActiveSelf);
        Game.Click(tool.Owner);
        Game.RunFrame();

        Assert.Equal(opensCash, Luck.luckMoneyDialog.Owner.ActiveSelf);
        Assert.Equal(!opensCash, Luck.luckMultipleDialog.Owner.ActiveSelf);
        Assert.False(tool.IsAlive() || Luck.finger.ActiveSelf);
        Assert.True(Luck.FinishTutorial.Load());
    }

    [Fact]
    public void An_untapped_lucky_tool_drifts_out_of_the_machine_unpaid()
    {
        var tool = NextTool();
        Assert.True(tool.finger.ActiveSelf);
        // The tool must stay in reach for at least 15 seconds before it may leave.
        Game.RunFor(15);
        Assert.True(tool.IsAlive());
        Game.RunUntil(() => !tool.IsAlive());
        Assert.Equal(0, Game.Cash);
    }

    /// <summary>The second vehicle is only stored, so its factory stays idle and the tool has the machine to itself.</summary>
    LuckTool NextTool()
    {
        Game.Data.LV.Value = 2;
        EncryptedPrefs.SetInt("car2level", 1);
        // The tool takes up to two minutes to appear, hence the limit just above that.
        Game.RunUntil(() => Luck.luckTool.IsAlive(), limitSeconds: 121);
        return Luck.luckTool!.Get<LuckTool>()!;
    }
}
