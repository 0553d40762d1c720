namespace Scrapfall.Gameplay;

/// <summary>Works out what the machine earned while the game was closed, and keeps the time of the last activity.</summary>
public sealed class OfflineCalc : Component
{
    const long ShortestAbsenceSeconds = 120;

    public OfflineDialog offLineDialog = null!;

    ESDouble _latestSeen = null!;

    /// <summary>The share of the income that an absence of so many seconds earns.</summary>
    public static float FactorFor(long away)
    {
        var factors = ConfigController.Ins.HourRewardTimeMap;
        return factors.FirstOrDefault(row => away < row.Key, factors.Last()).Value;
    }

    /// <summary>Pays only for the time past the latest moment seen: a clock set back and forward again pays no time twice.</summary>
    protected override void OnEnable()
    {
        offLineDialog.SettleArrears();

        var data = DataController.Ins;
        _latestSeen = data.LatestSeenTime;
        var away = (long)Math.Floor(SeenClock.SinceLatest);
        if (away <= ShortestAbsenceSeconds || !data.FinishTutorial.Value || !data.FinishForceTutorial2.Value)
            return;

        offLineDialog.Offer(GameController.Ins.BaseRate * (FactorFor(away) * away));

        // Or a game that is closed again at once would pay the same absence twice.
        data.LastActiveTime.Value = TimeUtil.Timestamp;
        data.LastActiveTime.Save();
        SeenClock.Advance();
        _latestSeen.Save();
    }

    protected override void OnFrame()
    {
        DataController.Ins.LastActiveTime.Value = TimeUtil.Timestamp;
        SeenClock.Advance();
    }

    protected override void OnPause(bool paused) => _latestSeen.Save();

    protected override void OnQuit() => _latestSeen.Save();

    /// <summary>A restart within the process, by the updater, must not pay the time since the last regular save.</summary>
    protected override void OnDisable() => _latestSeen.Save();
}
