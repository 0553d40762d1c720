namespace _UI.GameScript;

/// <summary>
/// The player's saved economy and progress. Cash, vehicle levels, the player level and the star count are also written
/// straight to the save by other code, so read those with <c>Load()</c>.
/// </summary>
public sealed partial class DataController : Singleton<DataController>
{
    public const double StartingCash = 200;

    /// <summary>The save has room for more vehicles than the machine has factories.</summary>
    public const int StoredCarCount = 20;

    const float SavePeriodSeconds = 3;

    /// <summary>For the vehicles whose parts seldom turn into gems, the chance that a part stays as it is.</summary>
    public static readonly IReadOnlyDictionary<int, float> mysteryCarPro =
        new Dictionary<int, float> { [4] = 0.95f, [8] = 0.95f, [12] = 0.95f, [16] = 0.95f, [20] = 0.95f };

    public ESInt GetCarLevelByIndex(int index) =>
        index is >= 1 and <= StoredCarCount
            ? _carLevels[index - 1]
            : throw new ArgumentException($"There is no vehicle {index}.", nameof(index));

    public ESInt GetLevelByComponentType(ComponentType type) => type switch
    {
        ComponentType.MadeSpeed => MadeSpeedLevel,
        ComponentType.GearCount => GearCountLevel,
        ComponentType.GearSpeed => GearSpeedLevel,
        ComponentType.GearRadius => GearRadiusLevel,
        ComponentType.HammerHeight => HammerHeightLevel,
        ComponentType.HammerSpeed => HammerSpeedLevel,
        ComponentType.DropSpeed => DropSpeedLevel,
        _ => throw new ArgumentException($"{type} is no machine component.", nameof(type)),
    };

    public ESInt GetLevelByAchievementType(AchievementType type) => type switch
    {
        AchievementType.ClickDestroy => ClickDestroyLevel,
        AchievementType.Destroy => DestroyLevel,
        AchievementType.TotalMoney => TotalMoneyLevel,
        AchievementType.OnlineTime => OnlineLevel,
        AchievementType.AddSpeedTime => AddSpeedLevel,
        AchievementType.Stars => CollectTimesLevel,
        _ => throw new ArgumentException($"{type} is no known goal.", nameof(type)),
    };

    public ESInt GetLevelByDailyType(DailyType type) => type switch
    {
        DailyType.OnlineTime => DaOnlineTimeLevel,
        DailyType.ADCount => DaADCountLevel,
        DailyType.LevelUp => DaLevelUpLevel,
        DailyType.AddSpeedTimes => DaAddSpeedTimesLevel,
        DailyType.ClickDestroy => DaClickDestroyLevel,
        _ => throw new ArgumentException($"{type} is no known goal.", nameof(type)),
    };

    protected override void OnWake()
    {
        base.OnWake();
        LoadValues();
    }

    protected override void OnStart() => Timer.Ins.AddTask(SaveRestlessValues, 0, SavePeriodSeconds);

    /// <summary>These change too often to save themselves.</summary>
    void SaveRestlessValues()
    {
        MoneyPool.Save();
        LastActiveTime.Save();
        LatestSeenTime.Save();
        OnlineTime.Save();
        AddSpeedTime.Save();
    }
}
