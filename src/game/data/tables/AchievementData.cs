namespace Scrapfall.Gameplay;

/// <summary>One level of every achievement: each target, followed by the gems that it pays.</summary>
public readonly record struct AchievementData(
    int ClickDestroy, int ClickDestroyReward,
    int Destroy, int DestroyReward,
    double TotalMoney, int TotalMoneyReward,
    float OnlineTime, int OnlineTimeReward,
    float AddSpeed, int AddSpeedReward,
    int Stars, int StartsReward);
