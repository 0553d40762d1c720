namespace Scrapfall.Content;

/// <summary>Nudges a tooltip back in when its owner would have it hang over an edge of the screen.</summary>
sealed class KeepOnScreen : LayoutWidget
{
    const float MarginUnits = 0.12f;

    protected override void Arrange()
    {
        // A tooltip waits far off the screen until its size is known; that is no overhang.
        var area = Rect.WorldArea;
        var view = Camera.Main?.View.Grow(-MarginUnits) ?? default;
        if (area.Overlaps(view))
            Transform.Position += new Vector3(Vector2.Max(view.Min - area.Min, default) + Vector2.Min(view.Max - area.Max, default), 0);
    }
}
