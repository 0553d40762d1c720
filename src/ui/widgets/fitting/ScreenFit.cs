/*
 * Checks each frame until what a fitting needs is there, fits the game once, and from then on
 * refits when a rect change comes with a new view size. A fitting works in canvas units: it
 * converts the pixel size, holds the shape between the two rates, gives what is left over to one
 * pair of bars, sizes the game area and last places the safe panel, if there is one.
 */
namespace UI;

/// <summary>Keeps the game area between a tallest and a widest shape, covers the rest with bars and finds its safe part.</summary>
public sealed partial class ScreenFit : Component, IRectListener
{
    static readonly PerRun<ScreenFit?> Instance = new();

    /// <summary>Its reference size is the size that the game was designed for.</summary>
    public Canvas Canvas = null!;

    public Vector2 Tall = new(1125, 2436);
    public Vector2 Wide = new(3, 4);

    public RectTransform GameArea = null!;
    public RectTransform LeftEdge = null!, RightEdge = null!, TopEdge = null!, BottomEdge = null!;

    Vector2 lastSize;
    bool fited;

    public static ScreenFit? Ins => Instance.Value;

    float TallRate => Tall.Y / Tall.X;

    float WideRate => Wide.Y / Wide.X;

    public static Vector2 GetMainGameViewSize() => Screen.Size;

    /// <summary>Whether everything that a fitting needs is there.</summary>
    public bool Check()
    {
        foreach (var needed in (ReadOnlySpan<Component?>)[Canvas, GameArea, LeftEdge, RightEdge, TopEdge, BottomEdge])
        {
            if (!needed.IsAlive())
                return false;
        }
        if (TallRate < WideRate)
            Log.Error("The screen fit's tall rate is below its wide rate, so it fits nothing.");
        return TallRate >= WideRate && !float.IsNaN(Screen.SafeArea.Width);
    }

    public void Resize()
    {
        var screen = GetMainGameViewSize();
        // The size alone decides, so changing Tall or Wide has no effect until the view size
        // changes too. An empty view is not remembered, and would divide by zero below.
        if (screen == lastSize || screen.X <= 0 || screen.Y <= 0)
            return;
        lastSize = screen;
        Log.Info(FormattableString.Invariant($"Fitting the game to a view of {screen.X} x {screen.Y} pixels."));

        var design = Canvas.ReferenceResolution;
        var rate = screen.Y / screen.X;
        var isTaller = rate > design.Y / design.X;
        var scale = isTaller ? design.X / screen.X : design.Y / screen.Y;
        var whole = isTaller ? design with { Y = screen.Y * scale } : design with { X = screen.X * scale };
        var tooTall = isTaller && rate >= TallRate;
        var tooWide = !isTaller && rate < WideRate;
        // For a design of 1125 x 2436 and a view of 1000 x 3000 pixels, scale is 1.125 and whole
        // 1125 x 3375; the default Tall caps the height at 2436, which leaves 939 for the bars.
        var fit = new Vector2(tooWide ? whole.Y / WideRate : whole.X, tooTall ? whole.X * TallRate : whole.Y);
        SetBars(tooTall, Axis.Vertical, whole.Y - fit.Y, TopEdge, BottomEdge);
        SetBars(tooWide, Axis.Horizontal, whole.X - fit.X, LeftEdge, RightEdge);
        // Comes before the safe area step, which reads GameArea.Area.
        GameArea.SizeDelta = fit;
        if (SafeArea.IsAlive())
            FitInto(SafeArea, GetSafeAreaRect(scale, GameArea.Area), design);
    }

    public void OnRectChanged()
    {
        if (fited)
            Resize();
    }

    protected override void OnWake() => Instance.Value = this;

    protected override void OnEnable() => CallLater(OnRectChanged, 0);

    protected override void OnFrame()
    {
        if (fited || !Check())
            return;
        Resize();
        fited = true;
    }

    protected override void OnDestroy()
    {
        // A later instance may have taken the slot when it woke, and must keep it.
        if (Ins == this)
            Instance.Value = null;
    }

    static void SetBars(bool shown, Axis axis, float leftOver, params ReadOnlySpan<RectTransform> bars)
    {
        foreach (var bar in bars)
        {
            // Rounded up so that the pair leaves no gap: 939 left over gives two bars of 470.
            if (shown)
                bar.SetSize(axis, MathF.Ceiling(leftOver / 2));
            bar.Owner.SetActive(shown);
        }
    }
}
