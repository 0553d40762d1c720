namespace Scrapfall.Gameplay;

/// <summary>Marks the zone between the hammers, where two vehicles side by side crush each other.</summary>
public sealed class HammerBreakArea : GrowingUpwards;
