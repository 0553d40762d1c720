namespace Scrapfall.Ui;

/// <summary>Moves its object: in the world, or else a widget by its anchored position and anything else in its parent.</summary>
public sealed class TweenPosition() : ValueTweener<Vector3>(Vector3.Zero)
{
    public bool worldSpace;

    /// <summary>The local position is driven even if the object is a widget. Set by itself when it is none.</summary>
    public bool notUIGraphic;

    RectTransform? mRectTransform;

    public override Vector3 value
    {
        get => worldSpace ? Transform.Position : Widget is { } rect ? V2toV3(rect.AnchoredPosition) : Transform.LocalPosition;
        set
        {
            if (worldSpace)
                Transform.Position = value;
            else if (Widget is { } rect)
                rect.AnchoredPosition = V3toV2(value);
            else
                Transform.LocalPosition = value;
        }
    }

    RectTransform? Widget
    {
        get
        {
            if (!mRectTransform.IsAlive())
                mRectTransform = Get<RectTransform>();
            notUIGraphic |= mRectTransform is null;
            return notUIGraphic ? null : mRectTransform;
        }
    }

    public static TweenPosition Begin(SceneObject go, float duration, Vector3 pos, bool isWorldSpace = false) =>
        Begin<TweenPosition>(go, duration, pos, tween => tween.worldSpace = isWorldSpace);

    public static Vector2 V3toV2(Vector3 v) => new(v.X, v.Y);

    public static Vector3 V2toV3(Vector2 v) => new(v, 0);

    protected override void OnWake() => notUIGraphic = Widget is null;

    protected override void OnUpdate(float factor, bool isFinished) => value = Vector3.Lerp(from, to, factor);
}
