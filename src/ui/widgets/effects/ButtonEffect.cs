namespace Scrapfall.Ui;

/// <summary>Animates a transform to one value under the pointer, to another while pressed, and back to where it started.</summary>
public abstract class ButtonEffect : Component, IPointerListener
{
    /// <summary>The effect's own transform, unless given.</summary>
    public Transform? tweenTarget;

    public Vector3 hover;
    public Vector3 pressed;
    public float duration = 0.2f;

    bool mStarted;

    protected SceneObject Target => (tweenTarget ?? Transform).Owner;

    public void OnPointerEnter(PointerEvent pointer) => Animate(hover);

    public void OnPointerDown(PointerEvent pointer) => Animate(pressed);

    public void OnPointerUp(PointerEvent pointer) => Animate(setting: null);

    public void OnPointerExit(PointerEvent pointer) => Animate(setting: null);

    protected abstract void RememberRest(Transform target);

    /// <summary>Starts the tween toward a setting, or with none back to rest.</summary>
    protected abstract void AnimateTo(Vector3? setting);

    /// <summary>Ends the target's tweens of this kind, whatever their group, with the target at rest.</summary>
    protected abstract void SnapToRest();

    protected override void OnStart() => RememberRestOnce();

    protected override void OnDisable()
    {
        if (mStarted && tweenTarget.IsAlive())
            SnapToRest();
    }

    void Animate(Vector3? setting)
    {
        // The pointer can reach a new button before its start.
        RememberRestOnce();
        if (Target.IsAlive())
            AnimateTo(setting);
    }

    void RememberRestOnce()
    {
        if (mStarted)
            return;

        tweenTarget ??= Transform;
        RememberRest(tweenTarget);
        mStarted = true;
    }
}
