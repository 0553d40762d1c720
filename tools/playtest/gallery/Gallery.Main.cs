/*
 * Lists the shots of the main screen, its three lists and its dialogs. Each starts from the
 * default game, with three vehicles and a little cash, and its action sets the data that the
 * screen should show before opening it. Play runs that action after the warm-up and then lets the
 * screen settle. The names serve as picture file names and are what --only matches, so they need
 * to stay distinct.
 */
namespace Scrapfall.Playtest;

public static partial class Gallery
{
    static Shot[] MainScreen =>
    [
        new("main", _ => { }),
        new("main-boosted", game =>
        {
            game.Own(1, level: 200);
            game.Click("Great");
            game.Data.MoneyPool.Value = 999_900;
            game.Data.MoneyPool.Save();
            LuckToolFactory.Ins.OpenLuckMultiple(900, 4);
            SuperModel.Ins.OpenSuperModel();
            FireModel.Ins.OpenFireModel();
            game.Click("Vehicles");
            game.ScrollTo("Vehicle4");
            // The row is scrolled to before its button is clicked, and the video that the click
            // asks for is then watched to the end of the offer.
            game.Click("Vehicle4/Try");
            game.WatchVideo();
            game.Find("FreeCash").Get<Canvas>()!.Enabled = true;
            game.Hold(game.ScreenPointOf(game.Find("StarBonus")), 1.2);
        }),
        new("main-level-tip", game => game.Hold(game.ScreenPointOf(game.Find("TopBar/Level")), 1.2)),
        new("main-save-failing", game =>
        {
            // Handing the read-only folder to the game has it undone before the game quits, so
            // that the lock does not outlast the shot.
            game.UndoBeforeQuitting(new ReadOnlyFolder(game.DataFolder));
            game.Data.Gem.Value++;
            // Waits for the failure itself rather than a fixed time; the gem added above gives the
            // game a change to save.
            game.RunUntil(() => Preferences.SavingFails);

            // The failures, of the save and of whatever else keeps files in the folder, are what this picture shows.
            game.RunFor(3);
            game.Errors.Clear();
        }),
        new("list-vehicles", game => game.Click("Vehicles")),
        new("list-vehicles-locked", game =>
        {
            game.Data.LV.Value = 6;
            game.Click("Vehicles");
            game.ScrollTo("Vehicle6");
        }),
        new("list-vehicles-late", game =>
        {
            game.ReachLateGame();
            // Set after ReachLateGame, so that the picture shows these amounts and not those which
            // that call leaves.
            game.Cash = 888.8e18;
            game.Data.Gem.Value = 88_888;
            game.Click("Vehicles");
            game.ScrollTo("Vehicle15");
        }),
        new("list-machine", game => game.Click("Machine")),
        new("list-machine-late", game =>
        {
            game.Upgrade(_ => 0.9);
            game.Click("Machine");
            game.ScrollTo("DropSpeed");
        }),
        new("list-shop", game => game.Click("Shop")),
        new("list-shop-end", game =>
        {
            game.Click("Shop");
            game.ScrollTo("Offer7");
        }),
    ];

    static Shot[] MainDialogs =>
    [
        new("dialog-offline", game => game.Restart(away: TimeSpan.FromHours(3))),
        new("dialog-cash-pool", game =>
        {
            game.Data.MoneyPool.Value = 1_500;
            game.Click("CashPool");
        }),
        new("dialog-lucky-coin", _ => LuckToolFactory.Ins.luckMoneyDialog.Open()),
        new("dialog-lucky-multiple", _ =>
        {
            LuckToolFactory.Ins.luckMultipleDialog.Open();
            // Switches the mode on the dialog that is already open, so the order of these two
            // calls matters.
            LuckToolFactory.Ins.luckMultipleDialog.SetMode(LuckMultipleDialog.ShortMode);
        }),
        new("dialog-super-free", game => game.Click("Super")),
        new("dialog-super", game =>
        {
            game.Click("Super");
            game.Click("SuperDialog/BG/Column/Video");
        }),
        new("dialog-fire", game =>
        {
            FireModel.Ins.finishTutorial.Value = false;
            game.Data.FireButtonCloseFinger.Value = false;
            // With both flags cleared, the button is awaited, since the click needs it on screen.
            game.RunUntil(() => FireModel.Ins.fireButton.ActiveSelf);
            game.Click("Fire");
        }),
        new("dialog-extra-upgrade", game =>
        {
            game.Cash = 1e9;
            game.Click("Machine");
            // One purchase is not enough for this shot: it makes three in a row, with cash set
            // high beforehand to pay for them.
            for (var purchase = 0; purchase < 3; purchase++)
                game.Click("GearSpeed/Buy");
        }),
        new("dialog-star", game =>
        {
            game.Own(3, level: 100);
            game.RunUntil(() => Scene.Find("CarUpdateDialog(Clone)") is not null);
        }),
    ];
}
