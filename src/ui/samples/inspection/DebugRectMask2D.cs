namespace Scrapfall.Ui;

/// <summary>Keeps a clip's rectangle, in the units of its canvas, where a debugger can see it.</summary>
public sealed class DebugRectMask2D : Component
{
    /// <summary>The one on the same object, unless given.</summary>
    public RectClip? Mask;

    public Rect MaskRect;

    public void OnValidate()
    {
        Mask ??= Get<RectClip>();
        if (!Mask.IsAlive() || Mask.Owner.GetInParents<Canvas>()?.Transform is not { } canvas)
            return;
        var world = Mask.Rect.WorldArea;
        MaskRect = Rect.Between(OnCanvas(world.Min), OnCanvas(world.Max));

        Vector2 OnCanvas(Vector2 point) => canvas.PointToLocal(point.AsVector3()).AsVector2();
    }

    protected override void OnFrame() => OnValidate();
}
