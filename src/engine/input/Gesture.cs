namespace Scrapfall.Engine;

/// <summary>A moment of a touch on the world. Positions and movements are in screen pixels.</summary>
/// <param name="Picked">What lay under the pointer when the touch began.</param>
/// <param name="Movement">For a drag, the way covered since the last one; for its end, the last such way, unless it had stopped.</param>
/// <param name="DeltaSeconds">The real time that <paramref name="Movement"/> took.</param>
public readonly record struct Gesture(SceneObject? Picked, Vector2 Position, Vector2 Movement = default, float DeltaSeconds = 0);
