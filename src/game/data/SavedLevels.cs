namespace Scrapfall.Gameplay;

/// <summary>Mends levels that a damaged or foreign save has left outside their tables, where every lookup would fail.</summary>
static class SavedLevels
{
    public static void BringIntoRange(DataController data, ConfigController config)
    {
        foreach (var type in Enum.GetValues<ComponentType>().Where(type => type != ComponentType.Empty))
            data.GetLevelByComponentType(type).Confine(1, config.GetMaxLevelByComponent(type));
        for (var index = 1; index <= DataController.StoredCarCount; index++)
            data.GetCarLevelByIndex(index).Confine(0, config.MaxCarLevel);
        data.LV.Confine(0, config.LevelToCash.Keys.Max());

        // A task past its last row is a completed one.
        foreach (var type in Enum.GetValues<AchievementType>())
            data.GetLevelByAchievementType(type).Confine(1, int.MaxValue);
        foreach (var type in Enum.GetValues<DailyType>())
            data.GetLevelByDailyType(type).Confine(1, int.MaxValue);
    }

    public static void Confine(this ESInt level, int lowest, int highest)
    {
        if (level.Value < lowest || level.Value > highest)
            level.Value = Math.Clamp(level.Value, lowest, highest);
    }
}
