namespace Scrapfall.Playtest;

/// <summary>
/// The gems that check-ins, daily tasks and achievements pay a player who keeps the habits of the first sitting, and those that
/// a player who takes videos gets for them.
/// </summary>
sealed class GemLedger(TestGame game, bool takesVideos)
{
    /// <summary>A video doubles the check-in and a daily task.</summary>
    const int DailyVideoMultiple = 2;

    readonly ConfigController _config = game.Config;
    readonly double _boostTapsPerSecond = game.Data.DaAddSpeedCount.Value / (double)game.Data.OnlineTime.Value;
    readonly Dictionary<AchievementType, double> _totals = Achievements.InOrder.ToDictionary(type => type, type => type.Progress());
    readonly Dictionary<DailyType, double> _today = DailyTasks.InOrder.ToDictionary(type => type, type => type.Progress());

    readonly int _achievementMultiple = takesVideos ? AchievementDialog.VideoMultiple : 1;
    readonly int _dailyMultiple = takesVideos ? DailyVideoMultiple : 1;

    int _day;
    int _fromEarlierDays;
    int _given;

    /// <summary>All the gems so far, spent or not.</summary>
    public int Earned => _fromEarlierDays + FromToday + _given + _achievementMultiple * _totals.Sum(total =>
        GemsFor(total.Value, _config.LevelAchievementMap.Values.Select(row => total.Key.GoalIn(row))));

    int FromToday => _dailyMultiple * (_config.CheckinData[_day % CheckinData.CycleDays + 1] + _today.Sum(count =>
        GemsFor(count.Value, _config.LevelDailyMap.Values.Select(row => count.Key.GoalIn(row)))));

    /// <summary>Gems that come straight from a video or an award, and the videos that earned them.</summary>
    public void Add(int gems, int videos)
    {
        _given += gems;
        _today[DailyType.ADCount] += videos;
    }

    public void BeginDay()
    {
        _fromEarlierDays += FromToday;
        _day++;
        foreach (var type in DailyTasks.InOrder)
            _today[type] = 0;
    }

    public void CountSecond(double vehiclesMade, int stars)
    {
        var taps = PerSecond(AchievementType.ClickDestroy);
        _totals[AchievementType.AddSpeedTime] += PerSecond(AchievementType.AddSpeedTime);
        _totals[AchievementType.ClickDestroy] += taps;
        _totals[AchievementType.Destroy] += vehiclesMade - taps;
        _totals[AchievementType.OnlineTime]++;
        _totals[AchievementType.Stars] = stars;
        _today[DailyType.OnlineTime]++;
        _today[DailyType.ClickDestroy] += taps;
        _today[DailyType.AddSpeedTimes] += _boostTapsPerSecond;
    }

    public void Count(Purchase purchase)
    {
        _totals[AchievementType.TotalMoney] += purchase.Price;
        _today[DailyType.LevelUp] += purchase.Vehicle > 0 ? 1 : 0;
    }

    static int GemsFor(double progress, IEnumerable<Goal> goals) => goals.Where(goal => goal.Target <= progress).Sum(goal => goal.Gems);

    double PerSecond(AchievementType type) => _totals[type] / _totals[AchievementType.OnlineTime];
}
