/*
 * Leaves dialogs without choosing anything and checks that a reward is neither lost nor paid
 * twice, and that nothing stays on the screen. Leave performs one of the ways out, with a restart
 * of the game as the quit. Other tests check the order in which the back key closes things, and
 * that a double click acts only once.
 */
namespace Scrapfall.Tests;

/// <summary>The ways out of a dialog that are not a choice: the back key, a stray click, a quit and a crash.</summary>
public sealed class LeavingDialogTests : MainScreenTest
{
    public enum Way
    {
        BackKey,
        CloseButton,
        Quit,
    }

    /// <summary>
    /// Built from the enum, so a new way joins these theories by itself, but Leave would treat it
    /// as a quit until it gets its own branch.
    /// </summary>
    public static TheoryData<Way> Ways => [.. Enum.GetValues<Way>()];

    /// <summary>
    /// Tests the centre of the screen, where an open dialog or page would catch the touch.
    /// </summary>
    static bool IsScreenCovered => UiEvents.Covers(Screen.Size / 2);

    [Fact]
    public void The_back_key_closes_each_dialog_and_a_dialog_only()
    {
        // This dialog normally opens after a purchase; the loop opens it without one, so its
        // component is set here.
        Scene.FindAll<Main>().Single().upgradeDialog.type = ComponentType.GearSpeed;
        // Closed dialogs are inactive and would be missed without the flag.
        foreach (var dialog in Game.Find("Dialogs").GetAllInChildren<SceneDialog>(includeInactive: true))
        {
            dialog.Open();
            Game.Press(Key.Escape);
            Assert.False(dialog.IsOpen, dialog.Owner.Name);
        }

        Open("Shop", "Offer1");
        Game.Click("Achievements");
        Game.Press(Key.Escape);
        Assert.False(IsScreenCovered);
        // Only the shop is open now, and it is not a dialog, so this press must leave it there.
        Game.Press(Key.Escape);
        Assert.True(Game.CanReach(Game.Find("Offer1/Buy")));
    }

    [Fact]
    public void Each_press_closes_only_what_lies_on_top()
    {
        Game.Click("Super");
        LuckToolFactory.Ins.luckMoneyDialog.Open();
        SetDialog.Show();
        // The reverse of the order in which they were opened. After one press the last two must
        // remain, and after three none.
        string[] fromTop = ["SetDialog(Clone)", "LuckMoneyDialog", "SuperDialog"];

        for (var presses = 1; presses <= fromTop.Length; presses++)
        {
            Game.Press(Key.Escape);
            Assert.Equal(fromTop[presses..], fromTop.Where(Game.Shows));
        }
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_lucky_coin_pays_once_however_it_is_left(Way way)
    {
        LuckToolFactory.Ins.luckMoneyDialog.Open();
        Leave("LuckMoneyDialog", way);
        // Starts again even after a quit, so that a reward still kept in the save would be paid a
        // second time and show up. The cash due is 300 seconds of income.
        Restart();

        AssertCash(MadeRate * 300);
    }

    /// <summary>
    /// The video is already watched, so the back key and a quit still give the 60 seconds; only the
    /// close button declines them.
    /// </summary>
    [Theory]
    [InlineData(Way.BackKey, 60)]
    [InlineData(Way.Quit, 60)]
    [InlineData(Way.CloseButton, 0)]
    public void The_fire_mode_that_a_video_has_paid_for_starts_unless_it_is_declined(Way way, float seconds)
    {
        FireModel.Ins.OpenFireButton();
        Game.Click("Fire");
        Game.WatchVideo();
        Leave("FireDialog", way);

        Assert.Equal(seconds, FireModel.Ins.leftTime.Value, tolerance: 1);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void Red_diamonds_start_however_their_page_is_left(Way way)
    {
        RedDiamondMod.Ins.OpenRedDiamondButton();
        Game.Click("RedDiamonds");
        Leave("RedDiamondDialog(Clone)", way);

        Assert.InRange(RedDiamondMod.Ins.LeftTime, 89, 90);
    }

    [Fact]
    public void The_second_half_of_a_double_click_does_not_reach_the_dialog_that_the_first_opened()
    {
        Game.Data.Gem.Value = 12;
        var coin = LuckToolFactory.Ins.luckMoneyDialog;
        coin.Open();
        // So soon after opening, a click is taken for the second half of a double click. It must
        // neither spend gems nor close the dialog.
        Game.RunFor(0.15);
        Game.Click(Game.Find("LuckMoneyDialog/BG/Column/Row/Gems"));
        Assert.Equal((12, true), (Game.Gems, coin.IsOpen));

        Leave("LuckMoneyDialog", Way.CloseButton);
        DoubleClick("Super");
        Assert.True(Game.Shows("SuperDialog"));
    }

    [Theory]
    [InlineData("Tasks")]
    [InlineData("GasStation")]
    [InlineData("Settings")]
    public void A_double_click_opens_a_page_once(string button)
    {
        DoubleClick(button);
        // One press closes one page. Had the double click opened two, the second would still cover
        // the centre.
        Game.Press(Key.Escape);

        Assert.False(IsScreenCovered);
    }

    void Leave(string dialog, Way way)
    {
        // Without this, a dialog that never opened would pass the check at the end.
        Assert.True(Game.Shows(dialog));
        if (way == Way.BackKey)
            Game.Press(Key.Escape);
        else if (way == Way.CloseButton)
            Game.Click($"{dialog}/BG/BtnClose");
        else
            Restart();
        Assert.False(IsScreenCovered);
    }
}
