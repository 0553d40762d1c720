/*
 * Keeps both ends as Euler angles but reads and writes the object's rotation as a quaternion, so
 * ends are converted when captured and each update converts the blended angles back.
 */
namespace Scrapfall.Ui;

/// <summary>Turns its object between two sets of Euler angles, each on its own and without taking the shorter way round.</summary>
public sealed class TweenRotation : UITweener
{
    public Vector3 from;
    public Vector3 to;
    public bool worldSpace;

    public Quaternion value
    {
        get => worldSpace ? Transform.Rotation : Transform.LocalRotation;
        set
        {
            if (worldSpace)
                Transform.Rotation = value;
            else
                Transform.LocalRotation = value;
        }
    }

    public static TweenRotation Begin(SceneObject go, float duration, Quaternion rot, bool isWorldSpace = false)
    {
        var tween = Ready<TweenRotation>(go, duration);
        // Must come before the start is captured, because value reads the world or the local
        // rotation by this flag.
        tween.worldSpace = isWorldSpace;
        tween.SetStartToCurrentValue();
        tween.to = Euler.FromRotation(rot);
        return SkipIfInstant(tween);
    }

    public override void SetStartToCurrentValue() => from = Euler.FromRotation(value);

    public override void SetEndToCurrentValue() => to = Euler.FromRotation(value);

    public void SetCurrentValueToStart() => value = Euler.ToRotation(from);

    public void SetCurrentValueToEnd() => value = Euler.ToRotation(to);

    /// <summary>
    /// From 10 to 350 degrees about one axis, a factor of 0.5 gives 180, not 0.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) =>
        value = Euler.ToRotation(Vector3.Lerp(from, to, Math.Clamp(factor, 0, 1)));
}
