namespace Scrapfall.Engine;

/// <summary>
/// Draws the widgets under it, in the order of the tree, and offers them the pointer. A root canvas covers its camera's
/// view and travels with it. A disabled canvas does neither, but the components under it still run.
/// </summary>
public sealed class Canvas : Drawable
{
    /// <summary>The camera that a root canvas covers; the main one unless given.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The design size of a root canvas, which is scaled so that all of it fits the screen.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    /// <summary>Whether a nested canvas is drawn by its own sorting rather than at its place in the tree.</summary>
    public bool OverrideSorting { get; set; }

    public RectTransform Rect => Owner.Rect;

    public bool IsRoot => ParentCanvas is null;

    /// <summary>Whether this canvas has its own turn in the drawing order, and nothing above it is switched off.</summary>
    internal bool DrawsItself => (OverrideSorting || IsRoot) && IsShown;

    Canvas? ParentCanvas => Transform.Parent?.Owner.GetInParents<Canvas>();

    bool IsShown => Enabled && ParentCanvas is not { IsShown: false };

    internal override void OnAttached() => _ = Owner.Rect;

    internal override void Draw(Painter painter)
    {
        if (DrawsItself)
            CanvasWalk.Draw(this, painter);
    }

    protected override void OnWake()
    {
        Camera.ViewChanged += CoverView;
        CoverView();
    }

    protected override void OnDestroy() => Camera.ViewChanged -= CoverView;

    void CoverView()
    {
        if (!IsRoot)
            return;

        var camera = Camera.IsAlive() ? Camera : Camera.Main;
        var fit = Screen.Size / ReferenceResolution;
        var pixelsPerCanvasUnit = Math.Min(fit.X, fit.Y);
        Transform.LocalScale = new Vector3(pixelsPerCanvasUnit / (camera?.PixelsPerUnit ?? Screen.PixelsPerUnit));
        Transform.Position = new Vector3(camera?.View.Centre ?? default, 0);
        Rect.SizeDelta = Screen.Size / pixelsPerCanvasUnit;
    }
}
