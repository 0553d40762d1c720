/*
 * Drives the opacity of a whole canvas group; both reading and writing value go through Target, so
 * even a read can add the component.
 */
namespace Scrapfall.Ui;

/// <summary>Fades the canvas group on or below its object, adding one if there is none.</summary>
public sealed class TweenCanvasGroupAlpha() : ValueTweener<float>(1)
{
    CanvasGroup? mCanvasGroup;

    public override float value
    {
        get => Target.Alpha;
        set => Target.Alpha = value;
    }

    CanvasGroup Target
    {
        get
        {
            if (!mCanvasGroup.IsAlive())
                mCanvasGroup = Owner.GetInChildren<CanvasGroup>() ?? Owner.Add<CanvasGroup>();
            return mCanvasGroup;
        }
    }

    public static TweenCanvasGroupAlpha Begin(SceneObject go, float duration, float alpha) =>
        Begin<TweenCanvasGroupAlpha>(go, duration, alpha);

    /// <summary>
    /// The clamp stops a curve that overshoots from carrying alpha past from or to.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => value = float.Lerp(from, to, Math.Clamp(factor, 0, 1));
}
