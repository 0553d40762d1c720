namespace Scrapfall.Playtest;

/// <summary>The next level of a vehicle or, if <paramref name="Vehicle"/> is 0, of a component.</summary>
/// <param name="Gain">The share by which a player expects it to raise the income.</param>
public sealed record Purchase(int Vehicle, ComponentType Component, double Price, double Gain);
