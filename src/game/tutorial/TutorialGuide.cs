namespace Scrapfall.Gameplay;

/// <summary>
/// What the player sees of the tutorial: the spotlight, the finger and a caption. They stay on their target while it
/// moves. The finger's button is there at once, so a quick player's press counts while the hand is still gliding.
/// </summary>
public sealed class TutorialGuide : Widget
{
    public const float SpotlightPixels = 300;

    const float GlideSeconds = 0.5f;
    const float HandReachPixels = 170;
    const float CaptionGapPixels = 110;
    const float MarginPixels = 24;
    const float NarrationY = 480;

    public Transform finger = null!;

    /// <summary>Under the finger, with its tip at its own position.</summary>
    public Transform hand = null!;

    /// <summary>Frames the overlay's hole.</summary>
    public SceneObject rim = null!;
    public RectTransform bubble = null!;
    public Label caption = null!;

    Transform? _target;

    public void PointAt(Transform target, string captionKey) => PointAt(target, captionKey.ToLocalized(), darkens: true);

    public void PointAt(Transform target, string text, bool darkens)
    {
        Show(target, text, darkens);
        hand.KillTweens();
        hand.LocalPosition = Vector3.Zero;
        Follow(target);
    }

    /// <summary>The hand comes from where it last was.</summary>
    public void GlideTo(Transform target, string captionKey)
    {
        var from = hand.Position;
        PointAt(target, captionKey);
        hand.Position = from;
        hand.MoveLocalTo(Vector3.Zero, GlideSeconds).InRealTime();
    }

    /// <summary>Says what is happening while there is nothing to press.</summary>
    public void Tell(string captionKey)
    {
        Show(null, captionKey.ToLocalized(), darkens: false);
        bubble.AnchoredPosition = new Vector2(0, NarrationY);
    }

    public void Hide() => Show(null, "", darkens: false);

    protected override void OnLateFrame()
    {
        if (_target.IsAlive())
            Follow(_target);
    }

    void Show(Transform? target, string text, bool darkens)
    {
        _target = target;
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
        finger.Position = target.Owner.Get<RectTransform>() is { } rect ? new Vector3(rect.WorldArea.Centre, 0) : target.Position;
        DarkHole.ins.SetByWorld(finger.Position, new Vector2(SpotlightPixels));

        // The hand reaches down and to the right, unless an edge of the screen is in its way.
        var spot = finger.LocalPosition;
        var screen = Rect.Area;
        var roomRight = screen.Max.X - spot.X;
        var roomBelow = spot.Y - screen.Min.Y;
        hand.LocalScale = new Vector3(roomRight < HandReachPixels ? -1 : 1, roomBelow < HandReachPixels ? -1 : 1, 1);

        var half = bubble.Area.Size / 2;
        var leeway = Math.Max(0, screen.Max.X - half.X - MarginPixels);
        var side = spot.Y > NarrationY ? -1 : 1;
        var distance = SpotlightPixels / 2 + half.Y + (side == hand.LocalScale.Y ? MarginPixels : CaptionGapPixels);
        bubble.AnchoredPosition = new Vector2(Math.Clamp(spot.X, -leeway, leeway), spot.Y + side * distance);
    }
}
