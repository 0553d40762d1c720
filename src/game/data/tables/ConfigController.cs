/*
 * Keeps the balance tables in memory and answers lookups by level, component and vehicle. OnWake
 * fills the tables, so before it runs they are empty, apart from the zero entries of the cash
 * maps, and the highest levels are 0. Lookups index the dictionaries directly: a level without a
 * row throws instead of falling back to a neighbour. Callers therefore rely on
 * SavedLevels.BringIntoRange, which uses the highest levels held here to clamp what the save
 * contains.
 */
namespace _UI.GameScript;

/// <summary>The game's balance, read from its two table assets when the scene wakes.</summary>
public sealed partial class ConfigController : Singleton<ConfigController>
{
    public TextAsset config = null!;
    public TextAsset configAdd = null!;

    /// <summary>
    /// Keyed by level. The seven tables may end at different levels, because a component gets no
    /// entry where its price cell is empty.
    /// </summary>
    public readonly Dictionary<int, ComponentData<float>> LevelMadeSpeedDataMap = [];
    public readonly Dictionary<int, ComponentData<int>> LevelGearCountDataMap = [];
    public readonly Dictionary<int, ComponentData<float>> LevelGearSpeedDataMap = [];
    public readonly Dictionary<int, ComponentData<float>> LevelGearRadiusDataMap = [];
    public readonly Dictionary<int, ComponentData<float>> LevelHammerHeightDataMap = [];
    public readonly Dictionary<int, ComponentData<float>> LevelHammerSpeedDataMap = [];
    public readonly Dictionary<int, ComponentData<float>> LevelDropSpeedDataMap = [];

    /// <summary>
    /// The level of the last priced row for each component, and the upper bound for its saved
    /// level.
    /// </summary>
    public int MaxMadeSpeedLevel;
    public int MaxGearCountLevel;
    public int MaxGearSpeedLevel;
    public int MaxGearRadiusLevel;
    public int MaxHammerHeightLevel;
    public int MaxHammerSpeedLevel;
    public int MaxDropSpeedLevel;

    /// <summary>
    /// Has entries for MadeSpeed, GearSpeed, HammerSpeed and DropSpeed only; looking up another
    /// component throws.
    /// </summary>
    public readonly Dictionary<ComponentType, float> MaxSpeedLimitMap = [];
    public BuffButtonData MiddleBuff;
    public BuffButtonData SuperBuff;

    /// <summary>By vehicle level, one entry for each vehicle.</summary>
    public readonly Dictionary<int, List<double>> CarCost = [], DebrisValue = [];
    /// <summary>
    /// Taken from the carCost table alone, so DebrisValue needs rows up to the same level.
    /// </summary>
    public int MaxCarLevel;

    /// <summary>
    /// The inverse of LevelToCash, keyed by the exact amount: a sum between two thresholds has no
    /// entry. The seeded 0 stands for the starting level, which has no row in the asset.
    /// </summary>
    public readonly Dictionary<double, int> CashToLevel = new() { [0] = 0 };
    public readonly Dictionary<int, double> LevelToCash = new() { [0] = 0 };
    public readonly Dictionary<int, int> LevelToUnlockCar = [];

    public readonly Dictionary<int, AchievementData> LevelAchievementMap = [];
    public int MaxAchievementLevel;
    public readonly Dictionary<int, DailyData> LevelDailyMap = [];
    public readonly Dictionary<int, int> CheckinData = [];
    public readonly Dictionary<int, GasStationDialog.Award> LevelGasData = [];

    /// <summary>The share of the income that an absence earns, by the seconds that it stays under.</summary>
    public readonly SortedDictionary<int, float> HourRewardTimeMap = [];

    /// <summary>A <see cref="ComponentData{T}"/>: of <c>int</c> for the tooth count, of <c>float</c> for the rest.</summary>
    public object GetComponentDataByLevelAndComponent(ComponentType type, int level) =>
        type == ComponentType.GearCount ? LevelGearCountDataMap[level] : FractionalLevelsOf(type)[level];

    /// <summary>The price of raising a component to <paramref name="level"/>.</summary>
    public double GetCostByLevelAndComponent(ComponentType type, int level) =>
        type == ComponentType.GearCount ? LevelGearCountDataMap[level].Cost : FractionalLevelsOf(type)[level].Cost;

    /// <summary>
    /// Empty has no table, so it throws; code that loops over the enum has to leave it out, as
    /// SavedLevels does.
    /// </summary>
    public int GetMaxLevelByComponent(ComponentType type) => type switch
    {
        ComponentType.MadeSpeed => MaxMadeSpeedLevel,
        ComponentType.GearCount => MaxGearCountLevel,
        ComponentType.GearSpeed => MaxGearSpeedLevel,
        ComponentType.GearRadius => MaxGearRadiusLevel,
        ComponentType.HammerHeight => MaxHammerHeightLevel,
        ComponentType.HammerSpeed => MaxHammerSpeedLevel,
        ComponentType.DropSpeed => MaxDropSpeedLevel,
        _ => throw new ArgumentException($"{type} is no machine component.", nameof(type)),
    };

    /// <summary>The price of raising a vehicle to <paramref name="level"/>.</summary>
    public double GetCarCostByLevelAndCarIndex(int level, int index) => CarCost[level][index - 1];

    public double GetDebrisValueByLevelAndCarIndex(int level, int index)
    {
        // A missing level or a vehicle number outside the row would otherwise surface without
        // saying which vehicle was asked for. The error is logged with both numbers and then
        // rethrown, so the caller still fails.
        try
        {
            // Vehicle 1 is entry 0 of the level's list, so an index of 0 throws.
            return DebrisValue[level][index - 1];
        }
        catch (Exception exception)
        {
            Log.Error($"There is no debris value for vehicle {index} at level {level}: {exception.Message}");
            throw;
        }
    }

    /// <summary>
    /// GearCount throws here because its table holds whole numbers and has another type. The two
    /// lookups that call this handle it first, and a new caller has to do the same.
    /// </summary>
    Dictionary<int, ComponentData<float>> FractionalLevelsOf(ComponentType type) => type switch
    {
        ComponentType.MadeSpeed => LevelMadeSpeedDataMap,
        ComponentType.GearSpeed => LevelGearSpeedDataMap,
        ComponentType.GearRadius => LevelGearRadiusDataMap,
        ComponentType.HammerHeight => LevelHammerHeightDataMap,
        ComponentType.HammerSpeed => LevelHammerSpeedDataMap,
        ComponentType.DropSpeed => LevelDropSpeedDataMap,
        _ => throw new ArgumentException($"{type} is no machine component.", nameof(type)),
    };
}
