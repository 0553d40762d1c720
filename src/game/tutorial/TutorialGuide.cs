namespace Scrapfall.Gameplay;

/// <summary>
/// What the player sees of the tutorial: the spotlight, the finger and a caption. They stay on their target while it
/// moves. The finger's button is there at once, so a quick player's press counts while the hand is still gliding.
/// </summary>
public sealed class TutorialGuide : Widget
{
    /// <summary>The spotlight round something that has no rectangle of its own, such as a vehicle.</summary>
    public const float SpotlightPixels = 300;

    /// <summary>How far the rim's object reaches beyond the hole that it frames.</summary>
    public const float RimOverhangPixels = 22;

    /// <summary>How far the rim's drawn line reaches beyond the hole.</summary>
    const float RimLinePixels = 26;

    /// <summary>Room between the target and the hole.</summary>
    const float HolePaddingPixels = 16;

    /// <summary>The rim keeps this far from the edges of the screen.</summary>
    const float EdgePixels = 4;

    const float GlideSeconds = 0.5f;
    const float HandReachPixels = 170;

    /// <summary>How far the drawn hand reaches from its tip.</summary>
    const float HandPixels = 240;
    const float NarrationY = 480;

    public Transform finger = null!;

    /// <summary>Under the finger, with its tip at its own position.</summary>
    public Transform hand = null!;

    /// <summary>Frames the overlay's hole.</summary>
    public SceneObject rim = null!;
    public RectTransform bubble = null!;
    public Label caption = null!;

    Transform? _target;

    /// <summary>What the caption leaves in sight besides the target: the card that holds it, or the dialog to read.</summary>
    Transform? _keepClear;

    /// <summary>What the finger points at; none while nothing is to be pressed.</summary>
    public Transform? Target => _target.IsAlive() ? _target : null;

    /// <summary>The hole in the overlay, in the guide's own pixels; empty while none is shown.</summary>
    public Rect Hole { get; private set; }

    public void PointAt(Transform target, string captionKey, Transform? keepClear = null) =>
        PointAt(target, captionKey.ToLocalized(), darkens: true, keepClear);

    public void PointAt(Transform target, string text, bool darkens, Transform? keepClear = null)
    {
        Show(target, text, darkens, keepClear);
        hand.KillTweens();
        hand.LocalPosition = Vector3.Zero;
        Follow(target);
    }

    /// <summary>The hand comes from where it last was.</summary>
    public void GlideTo(Transform target, string captionKey, Transform? keepClear = null)
    {
        var from = hand.Position;
        PointAt(target, captionKey, keepClear);
        hand.Position = from;
        hand.MoveLocalTo(Vector3.Zero, GlideSeconds).InRealTime();
    }

    /// <summary>Says what is happening while there is nothing to press.</summary>
    public void Tell(string captionKey)
    {
        Show(null, captionKey.ToLocalized(), darkens: false, keepClear: null);
        bubble.AnchoredPosition = new Vector2(0, NarrationY);
    }

    public void Hide() => Show(null, "", darkens: false, keepClear: null);

    /// <summary>Where something stands in the guide's own pixels.</summary>
    public Rect AreaOf(Transform target)
    {
        if (target.Owner.Get<RectTransform>() is not { } rect)
        {
            var centre = Transform.PointToLocal(target.Position).AsVector2();
            return Scrapfall.Engine.Rect.Around(centre, new Vector2(SpotlightPixels - 2 * HolePaddingPixels));
        }
        var world = rect.WorldArea;
        return Scrapfall.Engine.Rect.Between(
            Transform.PointToLocal(new Vector3(world.Min, 0)).AsVector2(),
            Transform.PointToLocal(new Vector3(world.Max, 0)).AsVector2());
    }

    protected override void OnLateFrame()
    {
        if (_target.IsAlive())
            Follow(_target);
    }

    void Show(Transform? target, string text, bool darkens, Transform? keepClear)
    {
        _target = target;
        _keepClear = keepClear;
        Hole = default;
        caption.Text = text;
        finger.Owner.SetActive(target is not null);
        rim.SetActive(darkens);
        DarkHole.ins.Owner.SetActive(darkens);

        // Showing it afresh lets every new caption ease in.
        bubble.Owner.SetActive(false);
        bubble.Owner.SetActive(text != "");
    }

    void Follow(Transform target)
    {
        var screen = Rect.Area;
        var area = AreaOf(target);

        // The rim's line stays wholly on screen, even where that brings it closer to a target at the edge.
        var framed = area.Grow(HolePaddingPixels + RimLinePixels).Intersect(screen.Grow(-EdgePixels));
        Hole = framed.Grow(-RimLinePixels);

        // The finger's button covers the hole, and stands in for the target; the hand points at the target's middle.
        var spotlight = finger.Owner.Get<RectTransform>()!;
        spotlight.SizeDelta = Hole.Size;
        spotlight.Pivot = Hole.Size.X > 0 && Hole.Size.Y > 0 ? (area.Centre - Hole.Min) / Hole.Size : Anchor.Centre;
        finger.LocalPosition = new Vector3(area.Centre, finger.LocalPosition.Z);
        rim.Get<RectTransform>()!.SizeDelta = Hole.Size + new Vector2(2 * RimOverhangPixels);
        DarkHole.ins.SetByWorld(Transform.PointToWorld(new Vector3(Hole.Min, 0)), Transform.PointToWorld(new Vector3(Hole.Max, 0)));

        // The hand reaches down and to the right, unless an edge of the screen is in its way.
        var spot = area.Centre;
        var reachX = screen.Max.X - spot.X < HandReachPixels ? -1 : 1;
        var reachY = spot.Y - screen.Min.Y < HandReachPixels ? -1 : 1;
        hand.LocalScale = new Vector3(reachX, reachY, 1);

        var clear = GuideLayout.Union(framed, Scrapfall.Engine.Rect.Between(spot, spot + new Vector2(reachX, -reachY) * HandPixels));
        if (_keepClear.IsAlive())
            clear = GuideLayout.Union(clear, AreaOf(_keepClear));
        bubble.AnchoredPosition = GuideLayout.CaptionAt(screen, clear, spot, bubble.Area.Size);
    }
}
