/*
 * Supplies the scale part of the base class's pointer handling: the rest scale is remembered
 * before the first tween, and each tween runs linearly to an absolute scale.
 */
namespace Scrapfall.Ui;

/// <summary>Scales a button under the pointer. The settings are the scales themselves, not factors.</summary>
public sealed class UIButtonScale : ButtonEffect
{
    Vector3 mScale;

    public UIButtonScale()
    {
        hover = Vector3.One;
        pressed = new Vector3(0.95f);
        duration = 0.1f;
    }

    public void Scale(Vector3 to) => TweenScale.Begin(Target, duration, to).easeType = EaseType.linear;

    protected override void RememberRest(Transform target) => mScale = target.LocalScale;

    /// <summary>
    /// With the default hover, a button resting at scale 2 goes to 1 under the pointer, and null
    /// brings it back to 2.
    /// </summary>
    protected override void AnimateTo(Vector3? setting) => Scale(setting ?? mScale);

    protected override void SnapToRest()
    {
        foreach (var tween in Target.GetAll<TweenScale>())
        {
            tween.value = mScale;
            tween.Enabled = false;
        }
    }
}
