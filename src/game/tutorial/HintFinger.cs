namespace Scrapfall.Gameplay;

/// <summary>Marks a finger that asks for a press at its object's position.</summary>
public sealed class HintFinger : Component;
