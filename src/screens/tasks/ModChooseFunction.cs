namespace Scrapfall.Gameplay;

/// <summary>Keeps the counters of the daily tasks, which begin afresh at the first start of a day. It wakes after the data.</summary>
public sealed partial class ModChooseFunction : Singleton<ModChooseFunction>
{
    static readonly DateTime DayZero = new(2020, 1, 1);

    ESInt dailyDay = null!;
    DataController data = null!;

    public void DaAdCountAdd(int n) => data.DaAdCount.Value += n;

    public void DaAddSpeedCountAdd(int n) => data.DaAddSpeedCount.Value += n;

    public void DaLevelUpCountAdd(int n) => data.DaLevelUpCount.Value += n;

    public void DaClickDestroyAdd(int n) => data.DaClickDestroyCount.Value += n;

    public void StarsSet(int n) => data.Stars.Value = n;

    protected override void OnWake()
    {
        base.OnWake();
        data = DataController.Ins;
        dailyDay = new ESInt("mod_choose_function_dailyday", 0);

        var today = (Time.LocalNow - DayZero).Days;
        if (dailyDay.Value != today)
            BeginDay(today);
    }

    void BeginDay(int today)
    {
        data.DaAdCount.Value = 0;
        data.DaOnlineTime.Value = 0;
        data.DaLevelUpCount.Value = 0;
        data.DaAddSpeedCount.Value = 0;
        data.DaClickDestroyCount.Value = 0;
        data.DaADCountLevel.Value = 1;
        data.DaAddSpeedTimesLevel.Value = 1;
        data.DaClickDestroyLevel.Value = 1;
        data.DaOnlineTimeLevel.Value = 1;
        data.DaLevelUpLevel.Value = 1;
        dailyDay.Value = today;
    }
}
