/*
 * Lists the shots of the task, gas station, red diamond, settings and board pages, and those of
 * the tutorial. The pages start from the default game, past the tutorial, and set counters before
 * the page that shows them is opened. The tutorial shots start a new game instead, and a
 * FingerFollower presses where the finger points until the wanted number of presses is reached.
 */
namespace Scrapfall.Playtest;

public static partial class Gallery
{
    /// <summary>
    /// The shots from 7-tasks on count from this number, so they move along when BoostTaps changes;
    /// the earlier ones have fixed counts.
    /// </summary>
    const int FirstRunPresses = Tutorial.BoostTaps + 6;

    static Shot[] Pages =>
    [
        new("page-checkin", game =>
        {
            ModChooseFunction.Ins.GetLoginData().Day = 3;
            game.Click("Tasks");
        }),
        new("page-checkin-claimed", game =>
        {
            game.Click("Tasks");
            game.Click("Checkin/Button");
            game.RunFor(1.5);
        }),
        new("page-daily", game =>
        {
            game.Data.DaLevelUpCount.Value = 7;
            game.Data.DaAddSpeedCount.Value = 18;
            game.Data.DaClickDestroyCount.Value = 1140;
            game.Data.DaClickDestroyLevel.Value = 4;
            game.Data.DaAdCount.Value = 16;
            game.Data.DaADCountLevel.Value = 4;
            game.Click("Tasks");
            game.Click("ToggleDaily");
        }),
        new("page-achievements", game =>
        {
            Achieve(game);
            game.Click("Tasks");
            game.Click("ToggleAchievement");
        }),
        new("page-achievement-dialog", game =>
        {
            Achieve(game);
            game.Click("Achievements");
        }),
        new("page-gas-station", game => FillUp(game, times: 1)),
        new("page-gas-station-empty", game => FillUp(game, GasStationDialog.StepCount)),
        new("page-red-diamonds-offer", game =>
        {
            game.Data.superdialogtime.Value = 1;
            RedDiamondMod.Ins.OpenRedDiamondButton();
            game.Click("Vehicles");
        }),
        new("page-red-diamonds", _ => RedDiamondDialog.Show()),
        new("page-red-diamonds-running", game =>
        {
            RedDiamondMod.Ins.OpenReddiamondModel();
            game.RunFor(4);
        }),
        new("page-settings", game =>
        {
            game.Click("Settings");
            game.Click("MusicRow/Music");
        }),
        new("page-settings-connected", game =>
        {
            // The client's settings can be changed only once it is initialised, and they are
            // changed before the page opens.
            game.RunUntil(() => Client.IsInited);
            Client.Ins.Config.SupportFaceBook = Client.Ins.Config.SupportFeedback = true;
            game.Click("Settings");
        }),
        new("board-services", _ => MainBoard.Show()),
        new("board-texts", _ => LocalizationBoard.Show()),
    ];

    static Shot[] TutorialSteps =>
    [
        FirstRun("1-list", presses: 0),
        FirstRun("2-buy", presses: 1),
        FirstRun("3-watch", presses: 2, awaitsFinger: false),
        FirstRun("4-smash", presses: 2),
        FirstRun("5-cash", presses: 3, awaitsFinger: false),
        FirstRun("6-boost", presses: 6),
        FirstRun("7-tasks", FirstRunPresses - 3),
        FirstRun("8-claim", FirstRunPresses - 2),
        FirstRun("9-close", FirstRunPresses - 1),
        FirstRun("a-fire", FirstRunPresses),
        FirstRun("b-new-vehicle", FirstRunPresses + 2),
        FirstRun("c-buy", FirstRunPresses + 3),
        FirstRun("d-scroll", FirstRunPresses + 4, awaitsFinger: false),
        FirstRun("e-super", FirstRunPresses + 4),
    ];

    /// <summary>
    /// Two shots can share a press count and differ in the finger: 3-watch and 4-smash both stop
    /// after 2 presses, but only 4-smash goes on until the finger has a target again.
    /// </summary>
    static Shot FirstRun(string name, int presses, bool awaitsFinger = true) =>
        new($"tutorial-{name}", game =>
        {
            var player = new FingerFollower(game);
            // Stops at the end of the tutorial too, so that later shots can be given cash before
            // they go on.
            player.FollowUntil(() => player.Presses == presses || game.Data.FinishTutorial.Value);
            // One more than the config's entry 2, for shots past FirstRunPresses only: a-fire, at
            // exactly that count, gets none.
            if (presses > FirstRunPresses)
                game.Cash = game.Config.LevelToCash[2] + 1;
            // Ends at once if the count was already reached above. The comparison is for equality,
            // so the presses must be checked one by one.
            player.FollowUntil(() => player.Presses == presses);
            game.RunFor(0.6);
            game.RunUntil(() => !awaitsFinger || player.Target is not null);
        })
        { Start = options => new TestGame(options: options) };

    static void Achieve(TestGame game)
    {
        game.Data.ClickDestroyCount.Value = 96;
        game.Data.DestroyCount.Value = 31;
        game.Data.ExpendMoney.Value = 888.8e12;
        game.Data.TotalMoneyLevel.Value = 12;
        // One past the highest level, to show an achievement with no level left.
        game.Data.AddSpeedLevel.Value = game.Config.MaxAchievementLevel + 1;
    }

    /// <summary>
    /// Each round asks for a video and watches it before the next click; StepCount rounds give the
    /// empty station, one round the first step.
    /// </summary>
    static void FillUp(TestGame game, int times)
    {
        game.Click("GasStation");
        for (var i = 0; i < times; i++)
        {
            game.Click("Pump/ButtonAd");
            game.WatchVideo();
        }

        game.RunFor(1.5);
    }
}
