namespace Scrapfall.Gameplay;

/// <summary>Marks the zone between the gears: a vehicle breaks on entering it, a part when a tooth meets it there.</summary>
public sealed class BreakArea : Component;
