namespace Scrapfall.Engine;

/// <summary>How a <see cref="PropertyTween"/> reaches what it animates. A single number travels as a vector's X.</summary>
/// <param name="Read">Gives the target's present value; it is also told where the tween is bound.</param>
sealed record TweenedProperty(Func<object, Vector3, Vector3> Read, Action<object, Vector3> Write)
{
    public static readonly TweenedProperty Position = Of<Transform>((it, _) => it.Position, (it, value) => it.Position = value);

    public static readonly TweenedProperty PositionY =
        Of<Transform>((it, _) => new Vector3(it.Position.Y), (it, value) => it.Position = it.Position with { Y = value.X });

    public static readonly TweenedProperty LocalPosition =
        Of<Transform>((it, _) => it.LocalPosition, (it, value) => it.LocalPosition = value);

    public static readonly TweenedProperty LocalAngle = Of<Transform>(
        (it, goal) => new Vector3(goal.X - Euler.Difference(it.LocalAngle, goal.X)), (it, value) => it.LocalAngle = value.X);

    public static readonly TweenedProperty LocalScale =
        Of<Transform>((it, _) => it.LocalScale, (it, value) => it.LocalScale = value);

    public static readonly TweenedProperty Alpha =
        Of<IFadeable>((it, _) => new Vector3(it.Alpha), (it, value) => it.Alpha = value.X);

    static TweenedProperty Of<T>(Func<T, Vector3, Vector3> read, Action<T, Vector3> write) =>
        new((target, goal) => read((T)target, goal), (target, value) => write((T)target, value));
}
