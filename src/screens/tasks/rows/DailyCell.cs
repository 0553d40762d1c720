namespace Scrapfall.Gameplay;

/// <summary>A row of the functions page's list of daily tasks.</summary>
public sealed class DailyCell : TaskCell<DaCondition>
{
    public DailyItem dailyItem = null!;
    public DaCondition? daData;

    protected override TaskItem Item => dailyItem;

    protected override DaCondition? Shown
    {
        get => daData;
        set => daData = value;
    }

    protected override void OnWake() => dailyItem = Get<DailyItem>()!;
}
