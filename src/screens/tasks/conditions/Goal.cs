namespace Scrapfall.Gameplay;

/// <summary>One level of a task: the progress that it asks for, and the gems that it pays.</summary>
public readonly record struct Goal(double Target, int Gems);
