namespace Scrapfall.Ui;

/// <summary>Shifts a button under the pointer. The settings are offsets from where it started.</summary>
public sealed class UIButtonOffset : ButtonEffect
{
    Vector3 mPos;

    public UIButtonOffset() => pressed = new Vector3(2, -2, 0);

    public void Offset(Vector3 to) => TweenPosition.Begin(Target, duration, to).easeType = EaseType.linear;

    // The tween moves a widget by its anchored position, which is its local one only when it is anchored at its parent's pivot.
    protected override void RememberRest(Transform target) =>
        mPos = target.Owner.Get<RectTransform>() is { } rect ? new Vector3(rect.AnchoredPosition, 0) : target.LocalPosition;

    protected override void AnimateTo(Vector3? setting) => Offset(mPos + setting.GetValueOrDefault());

    protected override void SnapToRest()
    {
        foreach (var tween in Target.GetAll<TweenPosition>())
        {
            tween.value = mPos;
            tween.Enabled = false;
        }
    }
}
