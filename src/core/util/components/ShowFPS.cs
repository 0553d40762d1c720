/*
 * Counts frames against real time and, once an interval has run out, writes that interval's
 * average rate to a label. OnEnable starts the count afresh, OnFrame measures and fills the label,
 * and OnDisable takes the overlay down. The overlay is built only when a figure is ready and no
 * living label exists.
 */
namespace KorUtility;

/// <summary>Shows the frame rate over everything else, near the bottom left corner.</summary>
public sealed class ShowFPS : Component
{
    /// <summary>Sizes are given for a screen of this height, and grow with it.</summary>
    const float DesignHeightPixels = 640;
    const float TopEdgePixels = 100;
    const float LowestSmoothRate = 30;
    const int TopmostSortingLayer = 1000;

    public int fontSize = 16;
    public float updateInterval = 0.1f;

    double _lastInterval;
    int _frames;
    Label? _label;

    public float fps { get; private set; }

    protected override void OnEnable()
    {
        _frames = 0;
        _lastInterval = Time.RealNow;
    }

    protected override void OnFrame()
    {
        _frames++;
        if (Time.RealNow <= _lastInterval + updateInterval)
            return;
        // Divides by the time that really passed rather than by updateInterval, as an interval
        // ends on a frame and so overruns: 7 frames in 0.112 seconds give 62.5.
        fps = (float)(_frames / (Time.RealNow - _lastInterval));
        _frames = 0;
        _lastInterval = Time.RealNow;

        // The overlay belongs to the scene, which this component's object may outlive.
        if (!_label.IsAlive())
            _label = ShowOverlay();
        _label.Text = $"fps {fps:F2}";
        _label.Color = fps < LowestSmoothRate ? Color.Red : Color.Green;
    }

    protected override void OnDisable()
    {
        if (_label.IsAlive())
            _label.Transform.Root.Owner.DestroyNow();
    }

    Label ShowOverlay()
    {
        var scale = Screen.Height / DesignHeightPixels;
        var label = new SceneObject("Rate").Add<Label>();
        label.Style = new TextStyle { Size = (int)(fontSize * scale), Alignment = Anchor.TopLeft };
        label.Rect.AnchorMin = label.Rect.AnchorMax = Anchor.BottomLeft;
        label.Rect.Pivot = Anchor.TopLeft;
        label.Rect.SizeDelta = new Vector2(100, 20) * scale;
        // Only the horizontal offset is scaled: at a screen height of 1280 the scale is 2, so x is
        // 200 while y stays 100.
        label.Rect.AnchoredPosition = new Vector2(100 * scale, TopEdgePixels);

        var canvas = new Canvas { ReferenceResolution = Screen.Size, SortingLayer = TopmostSortingLayer };
        Scene.Add(new SceneObject("FPS", label.Owner).With(canvas));
        return label;
    }
}
