namespace Scrapfall.Ui;

/// <summary>Turns a button under the pointer. The settings are Euler angles from how it started.</summary>
public sealed class UIButtonRotation : ButtonEffect
{
    Quaternion mRot;

    public void Rotation(Quaternion to)
    {
        var tween = TweenRotation.Begin(Target, duration, to);
        tween.easeType = EaseType.linear;

        // Angles read back from 0 to 360, so a small tilt clockwise would otherwise go nearly all the way round.
        for (var axis = 0; axis < 3; axis++)
            tween.to[axis] = tween.from[axis] + Euler.Difference(tween.from[axis], tween.to[axis]);
    }

    protected override void RememberRest(Transform target) => mRot = target.LocalRotation;

    protected override void AnimateTo(Vector3? setting) => Rotation(mRot * Euler.ToRotation(setting.GetValueOrDefault()));

    protected override void SnapToRest()
    {
        foreach (var tween in Target.GetAll<TweenRotation>())
        {
            tween.value = mRot;
            tween.Enabled = false;
        }
    }
}
