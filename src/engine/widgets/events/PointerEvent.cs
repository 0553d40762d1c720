namespace Scrapfall.Engine;

/// <summary>What a pointer callback is told, in screen pixels.</summary>
/// <param name="Movement">The way covered since the last drag callback.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement = default);
