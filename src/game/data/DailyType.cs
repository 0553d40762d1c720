namespace Scrapfall.Gameplay;

/// <summary>What a daily task counts.</summary>
public enum DailyType
{
    OnlineTime,
    ADCount,
    LevelUp,
    AddSpeedTimes,
    ClickDestroy,
}
