namespace Scrapfall.Engine;

/// <summary>Hands a number to a setter on its way from one value to another.</summary>
sealed class ValueTween : ActiveTween
{
    Action<float>? _set;
    float _from, _to;

    public static Tween Start(IDestructible target, float from, float to, float seconds, Action<float> set)
    {
        var tween = TweenRunner.Start<ValueTween>(target, seconds);
        tween._from = from;
        tween._to = to;
        tween._set = set;
        return new Tween(tween);
    }

    protected override void Apply(float progress) => _set!(float.Lerp(_from, _to, progress));

    protected override void Release() => _set = null;
}
