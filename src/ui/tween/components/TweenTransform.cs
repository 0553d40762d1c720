namespace Scrapfall.Ui;

/// <summary>Takes its object from the placement of one transform to that of another, both of which may be moving.</summary>
public sealed class TweenTransform : UITweener
{
    /// <summary>Without one, every run sets out from where the object was at the very first sample.</summary>
    public Transform? from;

    public Transform? to;
    public bool parentWhenFinished;

    (Vector3 Position, Quaternion Rotation, Vector3 Scale)? _firstPlacement;

    public static TweenTransform Begin(SceneObject go, float duration, Transform to) => Begin(go, duration, from: null, to);

    public static TweenTransform Begin(SceneObject go, float duration, Transform? from, Transform to)
    {
        var tween = Ready<TweenTransform>(go, duration);
        tween.from = from;
        tween.to = to;
        return SkipIfInstant(tween);
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (!to.IsAlive())
            return;
        _firstPlacement ??= PlacementOf(Transform);
        var start = from.IsAlive() ? PlacementOf(from) : _firstPlacement.Value;
        Transform.Position = Vector3.Lerp(start.Position, to.Position, factor);
        Transform.LocalScale = Vector3.Lerp(start.Scale, to.LocalScale, factor);
        Transform.Rotation = Quaternion.Slerp(start.Rotation, to.Rotation, Math.Clamp(factor, 0, 1));
        if (parentWhenFinished && isFinished)
            Transform.SetParent(to);
    }

    static (Vector3 Position, Quaternion Rotation, Vector3 Scale) PlacementOf(Transform transform) =>
        (transform.Position, transform.Rotation, transform.LocalScale);
}
