namespace UI;

/// <summary>Stretches a widget that is anchored at its parent's centre over the game area, wherever in the tree it is.</summary>
public sealed class FullScreen : Component, IRectListener
{
    /// <summary>A side that does not extend stops at the safe area.</summary>
    public bool ExtendToTop = true, ExtendToBottom = true, ExtendToLeft = true, ExtendToRight = true;

    public void OnRectChanged()
    {
        if (ScreenFit.Ins is not { } fit || !fit.GameArea.IsAlive() || Transform.Parent is not { } parent)
            return;
        var rect = Owner.Rect;
        var area = Covered(fit);
        var space = fit.GameArea.Transform;
        rect.AnchoredPosition = parent.PointToLocal(space.PointToWorld(new Vector3(area.Centre, 0)) with { Z = 0 }).AsVector2();
        rect.SizeDelta = Transform.VectorToLocal(space.VectorToWorld(new Vector3(area.Size, 0)) with { Z = 0 }).AsVector2();
    }

    protected override void OnEnable() => OnRectChanged();

    Rect Covered(ScreenFit fit)
    {
        var whole = fit.GameArea.Area;
        if (!fit.SafeArea.IsAlive())
            return whole;
        var safe = Rect.Around(fit.SafeArea.AnchoredPosition, fit.SafeArea.Area.Size * fit.SafeArea.Transform.LocalScale.AsVector2());
        return Rect.Between(
            new Vector2((ExtendToLeft ? whole : safe).X, (ExtendToBottom ? whole : safe).Y),
            new Vector2((ExtendToRight ? whole : safe).Max.X, (ExtendToTop ? whole : safe).Max.Y));
    }
}
