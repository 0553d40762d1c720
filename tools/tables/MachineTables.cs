namespace Scrapfall.Tables;

/// <summary>The seven components of the machine, and the speeds that no boost may pass.</summary>
static class MachineTables
{
    static readonly Upgrade VehiclesPerSecond = new(Levels: 21, FirstValue: 0.25, ValueStep: 0.005, 120, 5e19);
    static readonly Upgrade Teeth = new(Levels: 15, FirstValue: 10, ValueStep: 1, 60, 1e17);
    static readonly Upgrade TurnsPerMinute = new(Levels: 31, FirstValue: 15, ValueStep: 1, 40, 1e18);
    static readonly Upgrade GearRadius = new(Levels: 21, FirstValue: 1.4, ValueStep: 0.02, 150, 2e17);
    static readonly Upgrade HammerHeight = new(Levels: 21, FirstValue: 1.6, ValueStep: 0.04, 90, 1e17);
    static readonly Upgrade HammerSpeed = new(Levels: 21, FirstValue: 1.5, ValueStep: 0.15, 50, 5e16);
    static readonly Upgrade Gravity = new(Levels: 31, FirstValue: 5, ValueStep: 0.4, 75, 5e17);

    static readonly Upgrade[] Components =
        [VehiclesPerSecond, Teeth, TurnsPerMinute, GearRadius, HammerHeight, HammerSpeed, Gravity];

    public static Table Levels() =>
        Table.Numbered("level", Components.Max(each => each.Levels), level => Components.SelectMany(each => each.Cells(level)));

    /// <summary>The factor on each of the four speeds at half boost and at full boost.</summary>
    public static Table Boosts() => new("buffButton", [[1, 2.5, 2.5, 2.5, 2.5], [2, 4, 4, 4, 4]]);

    /// <summary>Vehicles a second, turns a minute, hammer speed and gravity.</summary>
    public static Table Limits() => new("maxLimit", [[1, 0.8], [2, 90], [3, 8], [4, 34]]);
}
