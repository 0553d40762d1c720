/*
 * Holds the saved values as typed wrappers around entries of the save. LoadValues fills them when
 * the controller wakes, and nothing here may be read before that. Other code reads or changes a
 * wrapper's Value, while the lookups by component, achievement, daily task and vehicle number
 * return the wrapper itself, so a caller can write through it, as SavedLevels does when it clamps
 * levels.
 */
namespace _UI.GameScript;

public sealed partial class DataController
{
    public const string LastActiveKey = "last_active_time";

    /// <summary>
    /// In whole Unix seconds, UTC. It is not saved on change but by the 3-second timer.
    /// </summary>
    public ESLong LastActiveTime = null!;

    /// <summary>The latest moment of the wall clock that the game has seen, in Unix seconds; see <see cref="SeenClock"/>.</summary>
    public ESDouble LatestSeenTime = null!;

    /// <summary>
    /// At 0 the super dialog's use is still free; ADActive shows the video button for any other
    /// value.
    /// </summary>
    public ESInt superdialogtime = null!;
    public ESInt luckyTooltime = null!;

    /// <summary>
    /// These are keys into ConfigController's level tables, so each has to stay between 1 and
    /// GetMaxLevelByComponent.
    /// </summary>
    public ESInt MadeSpeedLevel = null!;
    public ESInt GearCountLevel = null!;
    public ESInt GearSpeedLevel = null!;
    public ESInt GearRadiusLevel = null!;
    public ESInt HammerHeightLevel = null!;
    public ESInt HammerSpeedLevel = null!;
    public ESInt DropSpeedLevel = null!;

    public ESDouble MoneyPool = null!;
    public ESDouble Money = null!;
    public ESDouble ExpendMoney = null!;
    public ESInt Gem = null!;
    public ESInt MultipleCash = null!;

    public ESInt ClickDestroyLevel = null!;
    public ESInt DestroyLevel = null!;
    /// <summary>
    /// GetLevelByAchievementType returns this one for AchievementType.Stars.
    /// </summary>
    public ESInt CollectTimesLevel = null!;
    public ESInt StarsLevel = null!;
    public ESInt TotalMoneyLevel = null!;
    public ESInt OnlineLevel = null!;
    public ESInt AddSpeedLevel = null!;

    /// <summary>
    /// A level may pass the last row of the daily table, which marks the task as completed; only
    /// the lower bound of 1 is enforced.
    /// </summary>
    public ESInt DaOnlineTimeLevel = null!;
    public ESInt DaADCountLevel = null!;
    public ESInt DaLevelUpLevel = null!;
    public ESInt DaAddSpeedTimesLevel = null!;
    public ESInt DaClickDestroyLevel = null!;

    public ESInt ClickDestroyCount = null!;
    public ESInt DestroyCount = null!;
    public ESInt CollectCount = null!;
    public ESInt Stars = null!;
    public ESInt DaAdCount = null!;
    public ESInt DaLevelUpCount = null!;
    public ESInt DaAddSpeedCount = null!;
    public ESFloat DaOnlineTime = null!;
    public ESInt DaClickDestroyCount = null!;
    public ESFloat OnlineTime = null!;
    public ESFloat AddSpeedTime = null!;

    public ESBool FinishTutorial = null!;
    public ESBool FinishTutorial2 = null!;
    public ESBool FinishForceTutorial2 = null!;
    public ESBool FinishTutorial3 = null!;
    /// <summary>
    /// Kept from 0 to the highest key of ConfigController.LevelToCash.
    /// </summary>
    public ESInt LV = null!;
    public ESInt StarNum = null!;
    public ESBool FireButtonCloseFinger = null!;

    /// <summary>
    /// Empty until LoadValues runs, so an earlier read of Car1Level throws instead of returning
    /// null.
    /// </summary>
    ESInt[] _carLevels = [];

    /// <summary>
    /// Vehicle numbers start at 1 and array entries at 0. The last property needs entry 19, so
    /// StoredCarCount cannot drop below 20.
    /// </summary>
    public ESInt Car1Level => _carLevels[0];
    public ESInt Car2Level => _carLevels[1];
    public ESInt Car3Level => _carLevels[2];
    public ESInt Car4Level => _carLevels[3];
    public ESInt Car5Level => _carLevels[4];
    public ESInt Car6Level => _carLevels[5];
    public ESInt Car7Level => _carLevels[6];
    public ESInt Car8Level => _carLevels[7];
    public ESInt Car9Level => _carLevels[8];
    public ESInt Car10Level => _carLevels[9];
    public ESInt Car11Level => _carLevels[10];
    public ESInt Car12Level => _carLevels[11];
    public ESInt Car13Level => _carLevels[12];
    public ESInt Car14Level => _carLevels[13];
    public ESInt Car15Level => _carLevels[14];
    public ESInt Car16Level => _carLevels[15];
    public ESInt Car17Level => _carLevels[16];
    public ESInt Car18Level => _carLevels[17];
    public ESInt Car19Level => _carLevels[18];
    public ESInt Car20Level => _carLevels[19];
}
