namespace Scrapfall.Engine;

/// <summary>Starts the common tweens. None of them allocates, so they may be started by the hundred.</summary>
public static class Tweens
{
    /// <summary>Moves up or down in the world, and leaves the other axes to whoever else moves them.</summary>
    public static Tween MoveYTo(this Transform transform, float y, float seconds) =>
        PropertyTween.Start(transform, TweenedProperty.PositionY, new Vector3(y), seconds);

    public static Tween MoveLocalTo(this Transform transform, Vector3 localPosition, float seconds) =>
        PropertyTween.Start(transform, TweenedProperty.LocalPosition, localPosition, seconds);

    /// <summary>Moves in arcs that rise <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpTo(this Transform transform, Vector3 position, float height, int jumps, float seconds) =>
        PropertyTween.Start(transform, TweenedProperty.Position, position, seconds, height, jumps).Eased(Ease.Linear);

    /// <summary>Pushes out by a local offset and comes back. Punches that overlap add up, and all return to one place.</summary>
    public static Tween Punch(this Transform transform, Vector3 offset, float seconds) =>
        PunchTween.Start(transform, offset, seconds);

    /// <summary>Turns the shorter way round to a local angle in the plane.</summary>
    public static Tween RotateTo(this Transform transform, float degrees, float seconds) =>
        PropertyTween.Start(transform, TweenedProperty.LocalAngle, new Vector3(degrees), seconds);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float seconds) =>
        PropertyTween.Start(transform, TweenedProperty.LocalScale, scale, seconds);

    public static Tween ScaleTo(this Transform transform, float scale, float seconds) =>
        transform.ScaleTo(new Vector3(scale), seconds);

    public static Tween FadeTo(this IFadeable fadeable, float alpha, float seconds) =>
        PropertyTween.Start(fadeable, TweenedProperty.Alpha, new Vector3(alpha), seconds);

    /// <summary>Kills every tween and sequence whose target this is.</summary>
    public static void KillTweens(this IDestructible target) => TweenRunner.Kill(target);
}
