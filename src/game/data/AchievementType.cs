namespace Scrapfall.Gameplay;

/// <summary>What an achievement counts.</summary>
public enum AchievementType
{
    ClickDestroy,
    Destroy,
    TotalMoney,
    OnlineTime,
    AddSpeedTime,
    Stars,
}
