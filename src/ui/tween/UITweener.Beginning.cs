namespace Scrapfall.Ui;

public abstract partial class UITweener
{
    /// <summary>Finds or adds the object's ungrouped tween of a type, and readies it to run forward once.</summary>
    public static T Begin<T>(SceneObject go, float duration) where T : UITweener, new() => SkipIfInstant(Ready<T>(go, duration));

    /// <summary>As <see cref="Begin{T}"/>, but samples nothing, so that the caller can set the ends first.</summary>
    protected static T Ready<T>(SceneObject go, float duration) where T : UITweener, new()
    {
        var tween = go.GetAll<T>().Find(static candidate => candidate.tweenGroup == 0) ?? go.Add<T>();
        tween.duration = duration;
        tween.mStarted = false;
        tween.mFactor = 0;
        tween.mAmountPerDelta = Math.Abs(tween.amountPerDelta);
        tween.style = Style.Once;
        tween.animationCurve = Curve.Identity;
        tween.Enabled = true;
        return tween;
    }

    /// <summary>Applies the end value of a tween without a duration at once, and runs no callbacks.</summary>
    protected static T SkipIfInstant<T>(T tween) where T : UITweener
    {
        if (tween.duration <= 0)
        {
            tween.Sample(1, isFinished: true);
            tween.Enabled = false;
        }
        return tween;
    }
}
