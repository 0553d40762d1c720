namespace Scrapfall.Ui;

/// <summary>Fades the graphic on its object, or else the first one below.</summary>
public sealed class TweenAlpha() : ValueTweener<float>(1)
{
    /// <summary>A graphic that has faded out is switched off, so that it takes no presses either.</summary>
    public bool AutoDisableByAlpha = true;

    Graphic? mMaskableGraphic;

    public override float value
    {
        get => Target?.Color.A ?? 0;
        set
        {
            if (Target is not { } graphic)
                return;
            graphic.Color = graphic.Color.WithAlpha(value);
            if (AutoDisableByAlpha)
                graphic.Enabled = value > 0;
        }
    }

    Graphic? Target
    {
        get
        {
            if (!mMaskableGraphic.IsAlive())
                mMaskableGraphic = Owner.GetInChildren<Graphic>();
            return mMaskableGraphic;
        }
    }

    public static TweenAlpha Begin(SceneObject go, float duration, float alpha) => Begin<TweenAlpha>(go, duration, alpha);

    protected override void OnUpdate(float factor, bool isFinished) => value = float.Lerp(from, to, Math.Clamp(factor, 0, 1));
}
