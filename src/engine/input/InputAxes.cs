namespace Scrapfall.Engine;

/// <summary>The pointer and the direction keys as signed amounts for this frame; right and up are positive.</summary>
public static class InputAxes
{
    const float UnitsPerPixel = 0.1f;

    public static Vector2 Mouse => Input.PointerMovement * UnitsPerPixel;

    public static float Horizontal => Held(Key.Right, Key.D) - Held(Key.Left, Key.A);

    public static float Vertical => Held(Key.Up, Key.W) - Held(Key.Down, Key.S);

    static float Held(Key arrow, Key letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1 : 0;
}
