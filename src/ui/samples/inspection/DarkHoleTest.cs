namespace Game;

/// <summary>Drags the dark overlay's hole along with the pointer.</summary>
public sealed class DarkHoleTest : Component
{
    /// <summary>The side of the hole, in pixels.</summary>
    public float radius = 50;

    protected override void OnFrame()
    {
        if (DarkHole.ins.IsProvided())
            DarkHole.ins.Set(Rect.Around(Input.PointerPosition, new Vector2(radius)));
    }
}
