using LumPlugin;

namespace Game;

/// <summary>Keeps the window of the mask on its object at the pointer, or at a point of the world.</summary>
public sealed class QuadMaskTest : Component
{
    public bool followMouse = true;

    /// <summary>The side of the window at the pointer, in pixels.</summary>
    public float radius = 50;

    public Vector3 worldPos;
    public Vector2 worldSize = new(100);

    protected override void OnFrame()
    {
        var mask = Get<QuadMask>();
        if (!mask.IsProvided())
            return;
        if (followMouse)
            mask.Set(Rect.Around(Input.PointerPosition, new Vector2(radius)));
        else
            mask.SetByWorld(worldPos, worldSize);
    }
}
