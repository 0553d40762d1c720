/*
 * Walks the tree under a canvas in two opposite orders, so that what is drawn last is hit first.
 * Both walks recurse from the canvas's own object and use one test to decide which nodes belong to
 * it. Groups above the canvas are consulted before the walk starts, and those inside it as the
 * walk goes down. Alpha counts only for drawing, so a faded widget can still take a press.
 */
namespace Scrapfall.Engine;

/// <summary>The two walks over a canvas's tree: drawing it back to front, and finding what lies under a point front to back.</summary>
static class CanvasWalk
{
    /// <summary>
    /// Starts from the parent because the walk applies the group on the canvas's own object itself;
    /// starting lower would count it twice.
    /// </summary>
    public static void Draw(Canvas canvas, Painter painter) =>
        Draw(canvas.Owner, canvas, painter, CanvasGroup.AlphaAbove(canvas.Transform.Parent));

    /// <summary>The topmost graphic that takes a press at a point of the screen.</summary>
    public static Graphic? Hit(Vector2 point)
    {
        var drawables = Drawable.InOrder();
        for (var i = drawables.Length - 1; i >= 0; i--)
        {
            if (drawables[i] is Canvas { DrawsItself: true } canvas
                && CanvasGroup.AllAbove(canvas.Transform.Parent, static group => group.BlocksPointer)
                && Hit(canvas.Owner, canvas, point) is { } graphic)
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>
    /// A nested canvas that is disabled or overrides sorting cuts its whole subtree out of this
    /// walk.
    /// </summary>
    static bool BelongsTo(Canvas canvas, SceneObject node) =>
        node.ActiveSelf && (node.Get<Canvas>() is not { } own || own == canvas || own is { Enabled: true, OverrideSorting: false });

    static void Draw(SceneObject node, Canvas canvas, Painter painter, float alpha)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0 || !BelongsTo(canvas, node))
            return;

        // Drawn before the clip narrows, so a RectClip cuts the node's descendants and not its own
        // graphic.
        if (node.Get<Graphic>() is { Enabled: true } graphic)
            Log.Guard((graphic, painter, alpha), static job => job.graphic.Draw(job.painter, job.alpha));

        var outerClip = painter.Clip;
        if (node.Get<RectClip>() is { Enabled: true } clip)
            painter.Clip = outerClip.Intersect(clip.Rect.WorldArea.Transformed(painter.WorldToSurface));
        if (painter.Clip.Width > 0)
        {
            foreach (var child in node.Transform.Children)
                Draw(child.Owner, canvas, painter, alpha);
        }

        // Restored so that the node's siblings are not cut by its clip.
        painter.Clip = outerClip;
    }

    static Graphic? Hit(SceneObject node, Canvas canvas, Vector2 point)
    {
        if (!BelongsTo(canvas, node) || node.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        if (node.Get<RectClip>() is { Enabled: true } clip && !clip.Rect.Area.Contains(clip.Rect.ScreenToLocal(point)))
            return null;

        // Later children are drawn over earlier ones, and over the node's own graphic, which is
        // therefore tried last.
        var children = node.Transform.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Hit(children[i].Owner, canvas, point) is { } found)
                return found;
        }

        return node.Get<Graphic>() is { Enabled: true } graphic && graphic.IsHitAt(point) ? graphic : null;
    }
}
