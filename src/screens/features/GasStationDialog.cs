namespace Scrapfall.Gameplay;

/// <summary>The gas station: five rewards, each for a video, offered afresh when it is opened in a new third of the day.</summary>
public sealed partial class GasStationDialog : UIBehaviour
{
    public const string TemplatePath = "UI/GasStationDialog";
    public const int StepCount = 5;

    const int PeriodHours = 8;
    const int PeriodsPerDay = 24 / PeriodHours;

    /// <summary>When the rewards were last reset.</summary>
    public ESInt Day = null!, Hour = null!;

    /// <summary>The rewards taken since then.</summary>
    public ESInt Step = null!;
    public GasCell[] gascells = [];
    public List<Award> awardList = [];
    public Button btn = null!;
    public Label flushTime = null!;

    bool IsEmpty => Step.Value >= StepCount;

    public static void Show() => ModMenu.Ins.Overlay([TemplatePath]);

    public void InitData()
    {
        var awards = ConfigController.Ins.LevelGasData;
        awardList = [.. Enumerable.Range(1, awards.Count).Select(step => awards[step])];
    }

    public void Click() => RewardedVideo.Offer("GasStationController", () =>
    {
        if (IsEmpty)
            return;

        GetAward(Step.Value);
        Step.Value++;
        Flush(Step.Value);
    });

    /// <summary>Pays a reward, counted from 0.</summary>
    public void GetAward(int step)
    {
        if (step >= awardList.Count)
            return;

        var (type, count) = awardList[step];
        if (type == GasAward.Money)
            Wallet.AddIncomeOf(count);
        else if (type == GasAward.Diamond)
            DataController.Ins.Gem.Value += count;
    }

    public void Flush(int step)
    {
        for (var i = 0; i < gascells.Length; i++)
            gascells[i].Show(awardList[i], isTaken: i < step, isNext: i == step);
    }

    protected override void OnWake()
    {
        Day = new ESInt("gas_station_controller_day", 0);
        Hour = new ESInt("gas_station_controller_hour", 0);
        Step = new ESInt("gas_station_controller_step", 0);
        Step.Confine(0, StepCount);
        InitData();
    }

    protected override void OnEnable()
    {
        var now = Time.LocalNow;
        var today = DateOnly.FromDateTime(now).DayNumber;
        var period = Period(today, now.Hour);
        if (period > Period(Day.Value, Hour.Value) && period >= Period(SeenClock.LatestLocal))
        {
            Day.Value = today;
            Hour.Value = now.Hour;
            Step.Value = 0;
        }
        Flush(Step.Value);
    }

    protected override void OnFrame()
    {
        btn.Interactable = !IsEmpty;
        flushTime.Enabled = IsEmpty;
        flushTime.Show(SecondsToRefill(), static seconds => $"{GameController.TimeFormat(seconds)} {LString.refresh.ToLocalized()}");
    }

    /// <summary>
    /// The third of a day, counted from the start of the calendar. Only a later one than the last reset and the latest moment
    /// seen refills the station: one before them comes from a clock set back, and was offered already.
    /// </summary>
    static long Period(int day, int hour) => (long)day * PeriodsPerDay + hour / PeriodHours;

    static long Period(DateTime local) => Period(DateOnly.FromDateTime(local).DayNumber, local.Hour);

    /// <summary>
    /// Counts down to the end of the period that will refill the station: after a clock set back, that of the latest moment
    /// seen. The day's last period ends a second before midnight.
    /// </summary>
    static int SecondsToRefill()
    {
        var now = Time.Clock.GetLocalNow();
        var period = Math.Max(Period(now.DateTime), Period(SeenClock.LatestLocal));
        var day = DateOnly.FromDayNumber((int)(period / PeriodsPerDay)).ToDateTime(TimeOnly.MinValue);
        var endHour = (int)(period % PeriodsPerDay + 1) * PeriodHours;
        var end = endHour < 24 ? day.AddHours(endHour) : day.AddSeconds(TimeSpan.SecondsPerDay - 1);
        return (int)(Moment(end) - now).TotalSeconds;
    }

    /// <summary>
    /// When the wall clock shows a time. Across a change of summer time its readings lie an hour more or less apart than
    /// the moments, so the countdown subtracts moments. A reading that comes twice, as 23:59:59 does where the clocks go
    /// back at midnight, ends the period the second time, when the date moves on; one that the clock skips counts at
    /// standard time.
    /// </summary>
    static DateTimeOffset Moment(DateTime local) => new(local, Time.Clock.LocalTimeZone.GetUtcOffset(local));
}
