namespace Scrapfall.Ui;

/// <summary>Colours its object's graphic, material and light; with none of them, the first graphic below.</summary>
public sealed class TweenColor() : ValueTweener<Color>(Color.White)
{
    /// <summary>A light whose channels sum to no more than this is switched off.</summary>
    const float Darkness = 0.01f;

    bool mCached;
    Graphic? mMaskableGraphic;
    Material? mMat;
    Light? mLight;

    public override Color value
    {
        get
        {
            FindTargets();
            return mMaskableGraphic?.Color ?? mLight?.Color ?? mMat?.Color ?? Color.Black;
        }
        set
        {
            FindTargets();
            mMaskableGraphic?.Color = value;
            mMat?.Color = value;
            mLight?.Color = value;
            mLight?.Enabled = value.R + value.G + value.B > Darkness;
        }
    }

    public static TweenColor Begin(SceneObject go, float duration, Color color) => Begin<TweenColor>(go, duration, color);

    protected override void OnUpdate(float factor, bool isFinished) => value = Color.Lerp(from, to, factor);

    void FindTargets()
    {
        if (mCached)
            return;
        mCached = true;
        mMat = Get<Renderer>()?.OwnMaterial;
        mLight = Get<Light>();
        mMaskableGraphic = mMat is null && mLight is null ? Owner.GetInChildren<Graphic>() : Get<Graphic>();
    }
}
