namespace Scrapfall.Gameplay;

/// <summary>One level of every daily task: each target, followed by the gems that it pays.</summary>
public readonly record struct DailyData(
    float OnlineTime, int OnlineTimeReward,
    int ADCount, int ADCountReward,
    double LevelUp, int LevelUpReward,
    int AddSpeedTimes, int AddSpeedTimesReward,
    int ClickDestroy, int ClickDestroyReward);
