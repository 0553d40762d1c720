namespace Scrapfall.Gameplay;

/// <summary>Works out what the machine earned while the game was closed, and keeps the time of the last activity.</summary>
public sealed class OfflineCalc : Component
{
    const long ShortestAbsenceSeconds = 120;

    public OfflineDialog offLineDialog = null!;

    /// <summary>The share of the income that an absence of so many seconds earns.</summary>
    public static float FactorFor(long away)
    {
        var factors = ConfigController.Ins.HourRewardTimeMap;
        return factors.FirstOrDefault(row => away < row.Key, factors.Last()).Value;
    }

    protected override void OnEnable()
    {
        offLineDialog.SettleArrears();

        var data = DataController.Ins;
        var away = TimeUtil.Timestamp - data.LastActiveTime.Value;
        if (away <= ShortestAbsenceSeconds || !data.FinishTutorial.Value || !data.FinishForceTutorial2.Value)
            return;

        offLineDialog.Offer(GameController.Ins.BaseRate * (FactorFor(away) * away));

        // Or a game that is closed again at once would pay the same absence twice.
        data.LastActiveTime.Value = TimeUtil.Timestamp;
        data.LastActiveTime.Save();
    }

    protected override void OnFrame() => DataController.Ins.LastActiveTime.Value = TimeUtil.Timestamp;
}
