namespace Scrapfall.Gameplay;

/// <summary>Marks a collider whose touches a <see cref="Block"/> counts.</summary>
public sealed class Point : Component;
