namespace Scrapfall.Gameplay;

/// <summary>
/// Owns the achievements, the daily tasks and the check-in. A new day is noticed only when the scene wakes, and a day that
/// was played already is never new again.
/// </summary>
public sealed class ModChooseFunction : Singleton<ModChooseFunction>
{
    static readonly DateTime DayZero = new(2020, 1, 1);

    DataController data = null!;
    ESInt dailyDay = null!;
    List<AcCondition>? acs;
    List<DaCondition>? das;
    CheckinData? loginData;

    public void DaAdCountAdd(int n) => data.DaAdCount.Value += n;

    public void DaAddSpeedCountAdd(int n) => data.DaAddSpeedCount.Value += n;

    public void DaLevelUpCountAdd(int n) => data.DaLevelUpCount.Value += n;

    public void DaClickDestroyAdd(int n) => data.DaClickDestroyCount.Value += n;

    public void StarsSet(int n) => data.Stars.Value = n;

    /// <summary>Always the same list, with its progress brought up to date.</summary>
    public List<AcCondition> GetAcCondition()
    {
        acs ??= [.. Achievements.InOrder.Select(type => new AcCondition(type, type.TitleKey().ToLocalized(), 0, AcStatus.NotReach))];
        return Updated(acs);
    }

    /// <inheritdoc cref="GetAcCondition"/>
    public List<DaCondition> GetDaCondition()
    {
        das ??= [.. DailyTasks.InOrder.Select(type => new DaCondition(type, type.TitleKey().ToLocalized(), 0, DaStatus.NotReach))];
        return Updated(das);
    }

    public CheckinData GetLoginData() => loginData ??= new CheckinData();

    protected override void OnWake()
    {
        base.OnWake();
        data = DataController.Ins;
        dailyDay = new ESInt("mod_choose_function_dailyday", 0);

        // A day before the last reset or the latest moment seen comes from a clock set back, and has been played already.
        var now = Time.LocalNow;
        var today = (now - DayZero).Days;
        if (today <= dailyDay.Value || SeenClock.IsBeforeLatestDay(now))
            return;

        ResetDailyTasks();
        dailyDay.Value = today;
    }

    static List<T> Updated<T>(List<T> conditions) where T : TaskCondition
    {
        conditions.ForEach(static condition => condition.UpdateStatus());
        return conditions;
    }

    void ResetDailyTasks()
    {
        data.DaAdCount.Value = 0;
        data.DaOnlineTime.Value = 0;
        data.DaLevelUpCount.Value = 0;
        data.DaAddSpeedCount.Value = 0;
        data.DaClickDestroyCount.Value = 0;
        foreach (var type in DailyTasks.InOrder)
            data.GetLevelByDailyType(type).Value = 1;
    }
}
