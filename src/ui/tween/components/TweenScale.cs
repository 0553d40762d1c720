/*
 * Drives the local scale, so a parent's scale still applies on top; the factor goes in unclamped,
 * which lets an overshooting curve pass to.
 */
namespace Scrapfall.Ui;

/// <summary>Scales its object.</summary>
public sealed class TweenScale() : ValueTweener<Vector3>(Vector3.One)
{
    public override Vector3 value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public static TweenScale Begin(SceneObject go, float duration, Vector3 scale) => Begin<TweenScale>(go, duration, scale);

    protected override void OnUpdate(float factor, bool isFinished) => value = Vector3.Lerp(from, to, factor);
}
