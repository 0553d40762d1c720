namespace Scrapfall.Gameplay;

/// <summary>One level of a machine component: the price of reaching it, and the component's value there.</summary>
public readonly record struct ComponentData<T>(int Level, double Cost, T Value);
