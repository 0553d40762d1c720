namespace UI;

public sealed partial class ScreenFit
{
    /// <summary>A panel that is kept on the safe part of the game area.</summary>
    public RectTransform? SafeArea;

    /// <summary>Whether the safe area's inset at the bottom counts.</summary>
    public bool BottomMargin = true;

    /// <summary>The part of a rectangle round the screen's centre that is safe, in units of <paramref name="scale"/> a pixel.</summary>
    public Rect GetSafeAreaRect(float scale, Rect gameRect)
    {
        var safe = Screen.SafeArea;
        Log.Info($"The screen's safe area is {safe}.");
        if (!BottomMargin && safe.Y > 0)
            safe = safe with { Y = 0, Height = safe.Max.Y };
        return new Rect((safe.Min - GetMainGameViewSize() / 2) * scale, safe.Size * scale).Intersect(gameRect);
    }

    /// <summary>The panel keeps at least the design size in its own units, and shrinks if the safe part is smaller.</summary>
    void FitInto(RectTransform panel, Rect safe, Vector2 design)
    {
        if (safe.Width <= 0 || safe.Height <= 0)
            safe = GameArea.Area;
        var scale = Math.Min(1, Math.Min(safe.Width / design.X, safe.Height / design.Y));
        panel.AnchoredPosition = safe.Centre;
        panel.Transform.LocalScale = new Vector3(scale, scale, 1);
        panel.SizeDelta = safe.Size / scale;
    }
}
