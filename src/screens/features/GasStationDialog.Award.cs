namespace Scrapfall.Gameplay;

public sealed partial class GasStationDialog
{
    /// <summary>What a step of the gas station pays in.</summary>
    public enum GasAward
    {
        Diamond = 1,
        Money = 2,
    }

    /// <summary>A number of gems, or of hours of income.</summary>
    public readonly record struct Award(GasAward awardType, int awardCount);
}
