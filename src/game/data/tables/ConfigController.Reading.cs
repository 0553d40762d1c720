/*
 * Fills the balance tables from two JSON assets when the controller wakes. OnWake parses both,
 * then hands each named table to a reader that turns its rows into dictionary entries, mostly
 * keyed by the row's first cell. Cells are found by position, so moving a column in an asset
 * changes what is read without any error as long as the types still convert. The dictionaries are
 * filled with Add, so a repeated key throws and stops the loading there.
 */
namespace _UI.GameScript;

public sealed partial class ConfigController
{
    JObject _jConfig = null!;
    /// <summary>
    /// Supplies only the carUnlock and GasStation tables; the others come from _jConfig.
    /// </summary>
    JObject _jConfig_add = null!;

    protected override void OnWake()
    {
        base.OnWake();
        _jConfig = JObject.Parse(config.Text)!;
        _jConfig_add = JObject.Parse(configAdd.Text)!;

        Rows(_jConfig, "level").ForEach(ReadComponentLevel);
        ReadBoosts(Rows(_jConfig, "buffButton"));
        Rows(_jConfig, "carCost").ForEach(ReadCarLevel);
        Rows(_jConfig, "debris").ForEach(row => DebrisValue.Add(row[0].AsInt(), PerVehicle(row)));
        Rows(_jConfig, "achi").ForEach(ReadAchievementLevel);
        Rows(_jConfig, "OffLine").ForEach(row => HourRewardTimeMap.Add(row[0].AsInt(), row[1].AsFloat()));
        ReadLimits(Rows(_jConfig, "maxLimit"));
        Rows(_jConfig, "levelMoney").ForEach(ReadPlayerLevel);
        Rows(_jConfig, "daily").ForEach(row => LevelDailyMap.Add(row[0].AsInt(), DailyTasks(row)));
        Rows(_jConfig_add, "carUnlock").ForEach(row => LevelToUnlockCar.Add(row[0].AsInt(), row[1].AsInt()));
        Rows(_jConfig, "Checkin").ForEach(row => CheckinData.Add(row[0].AsInt(), row[1].AsInt()));
        Rows(_jConfig_add, "GasStation").ForEach(row => LevelGasData.Add(row[0].AsInt(), GasAward(row)));
    }

    /// <summary>
    /// Expects a table shaped as an object whose "Values" is an array of rows, each an array of
    /// cells.
    /// </summary>
    static List<JArray> Rows(JObject asset, string table) =>
        [.. asset[table].AsObject()["Values"].AsArray().Select(row => row.AsArray())];

    /// <summary>
    /// Drops the level cell, so a row 3, 10, 20 gives the list 10, 20 with vehicle 1 at entry 0.
    /// The lookups subtract 1 from the vehicle number for this reason.
    /// </summary>
    static List<double> PerVehicle(JArray row) => [.. row.Skip(1).Select(cell => cell.AsDouble())];

    /// <summary>
    /// Cell 0 is not read; the next four follow the order of BuffButtonData's parameters.
    /// </summary>
    static BuffButtonData Boost(JArray row) => new(row[1].AsFloat(), row[2].AsFloat(), row[3].AsFloat(), row[4].AsFloat());

    static GasStationDialog.Award GasAward(JArray row) => new(row[1].AsEnum<GasStationDialog.GasAward>(), row[2].AsInt());

    /// <summary>
    /// After the level in cell 0 come pairs of target and gems, in the order of the record's
    /// parameters: cells 1 and 2 for ClickDestroy, up to 11 and 12 for Stars.
    /// </summary>
    static AchievementData Achievements(JArray row) => new(
        row[1].AsInt(), row[2].AsInt(),
        row[3].AsInt(), row[4].AsInt(),
        row[5].AsDouble(), row[6].AsInt(),
        row[7].AsFloat(), row[8].AsInt(),
        row[9].AsFloat(), row[10].AsInt(),
        row[11].AsInt(), row[12].AsInt());

    static DailyData DailyTasks(JArray row) => new(
        row[1].AsFloat(), row[2].AsInt(),
        row[3].AsInt(), row[4].AsInt(),
        row[5].AsDouble(), row[6].AsInt(),
        row[7].AsInt(), row[8].AsInt(),
        row[9].AsInt(), row[10].AsInt());

    /// <summary>
    /// One row carries the same level of all seven components, 15 cells in all.
    /// </summary>
    void ReadComponentLevel(JArray row)
    {
        Read(ComponentType.MadeSpeed, LevelMadeSpeedDataMap, ref MaxMadeSpeedLevel, cell => cell.AsFloat());
        Read(ComponentType.GearCount, LevelGearCountDataMap, ref MaxGearCountLevel, cell => cell.AsInt());
        Read(ComponentType.GearSpeed, LevelGearSpeedDataMap, ref MaxGearSpeedLevel, cell => cell.AsFloat());
        Read(ComponentType.GearRadius, LevelGearRadiusDataMap, ref MaxGearRadiusLevel, cell => cell.AsFloat());
        Read(ComponentType.HammerHeight, LevelHammerHeightDataMap, ref MaxHammerHeightLevel, cell => cell.AsFloat());
        Read(ComponentType.HammerSpeed, LevelHammerSpeedDataMap, ref MaxHammerSpeedLevel, cell => cell.AsFloat());
        Read(ComponentType.DropSpeed, LevelDropSpeedDataMap, ref MaxDropSpeedLevel, cell => cell.AsFloat());

        // After the level come two cells for each component. An empty price means that it has no such level.
        void Read<T>(ComponentType type, Dictionary<int, ComponentData<T>> levels, ref int highest, Func<JToken, T> value)
        {
            var level = row[0].AsInt();
            // The enum's number picks the columns: MadeSpeed is 1 and uses cells 1 and 2,
            // DropSpeed is 7 and uses cells 13 and 14. Reordering ComponentType would therefore
            // read the wrong columns.
            var price = row[2 * (int)type - 1];
            if (price.IsNull)
                return;

            // The last priced row wins, not the largest level, so the rows have to be in ascending
            // order.
            highest = level;
            levels.Add(level, new ComponentData<T>(level, price.AsDouble(), value(row[2 * (int)type])));
        }
    }

    void ReadBoosts(List<JArray> rows)
    {
        MiddleBuff = Boost(rows[0]);
        SuperBuff = Boost(rows[1]);
    }

    void ReadLimits(List<JArray> rows)
    {
        // Has to match the row order of maxLimit, whose rows are matched by position; fewer than
        // four rows would throw.
        ComponentType[] speeds =
            [ComponentType.MadeSpeed, ComponentType.GearSpeed, ComponentType.HammerSpeed, ComponentType.DropSpeed];
        for (var i = 0; i < speeds.Length; i++)
            MaxSpeedLimitMap.Add(speeds[i], rows[i][1].AsFloat());
    }

    void ReadCarLevel(JArray row)
    {
        // Ends as the level of the last row, so this table too has to ascend.
        MaxCarLevel = row[0].AsInt();
        CarCost.Add(MaxCarLevel, PerVehicle(row));
    }

    void ReadAchievementLevel(JArray row)
    {
        MaxAchievementLevel = row[0].AsInt();
        LevelAchievementMap.Add(MaxAchievementLevel, Achievements(row));
    }

    void ReadPlayerLevel(JArray row)
    {
        // Both maps already hold 0 for 0, so a row with level 0 or cash 0 would throw, as would
        // two levels with the same cash.
        LevelToCash.Add(row[0].AsInt(), row[1].AsDouble());
        CashToLevel.Add(row[1].AsDouble(), row[0].AsInt());
    }
}
