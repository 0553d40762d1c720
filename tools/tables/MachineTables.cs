namespace Scrapfall.Tables;

/// <summary>The seven components of the machine, and the speeds that no boost may pass.</summary>
static class MachineTables
{
    static readonly Upgrade VehiclesPerSecond = new(Levels: 24, FirstValue: 0.25, ValueStep: 0.01, 120, 5e17);

    /// <summary>
    /// Always even, or the gears drift out of step and let parts through whole. Beyond 16 no part fits between two teeth.
    /// </summary>
    static readonly Upgrade Teeth = new(Levels: 4, FirstValue: 10, ValueStep: 2, 60, 1e10);
    static readonly Upgrade TurnsPerMinute = new(Levels: 31, FirstValue: 15, ValueStep: 1, 40, 2e17);
    static readonly Upgrade GearRadius = new(Levels: 21, FirstValue: 1.4, ValueStep: 0.02, 150, 2e17);
    static readonly Upgrade HammerHeight = new(Levels: 21, FirstValue: 1.4, ValueStep: 0.05, 90, 1e17);

    /// <summary>Much faster hammers close before anything has fallen between them.</summary>
    static readonly Upgrade HammerSpeed = new(Levels: 21, FirstValue: 1.1, ValueStep: 0.1, 50, 5e16);
    static readonly Upgrade Gravity = new(Levels: 29, FirstValue: 6, ValueStep: 0.5, 75, 1e17);

    static readonly Upgrade[] Components =
        [VehiclesPerSecond, Teeth, TurnsPerMinute, GearRadius, HammerHeight, HammerSpeed, Gravity];

    public static Table Levels() =>
        Table.Numbered("level", Components.Max(each => each.Levels), level => Components.SelectMany(each => each.Cells(level)));

    /// <summary>The factor on each of the four speeds at half boost and at full boost.</summary>
    public static Table Boosts() => new("buffButton", [[1, 2.5, 2.5, 2.5, 2.5], [2, 4, 4, 4, 4]]);

    /// <summary>Vehicles a second, turns a minute, hammer speed and gravity. The first is what the finished machine can swallow.</summary>
    public static Table Limits() => new("maxLimit", [[1, 0.8], [2, 90], [3, 5], [4, 40]]);
}
