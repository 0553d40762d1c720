/*
 * Blends a property from a start read in Begin to a goal, through the reader and writer of a
 * TweenedProperty, and can add arcs along Y.
 */
namespace Scrapfall.Engine;

/// <summary>Takes a property from its present value to a goal, straight or in jumps.</summary>
sealed class PropertyTween : ActiveTween
{
    TweenedProperty _property = null!;
    Vector3 _from, _to;
    float _jumpHeight;
    int _jumps;

    public static Tween Start(
        IDestructible target, TweenedProperty property, Vector3 to, float seconds, float jumpHeight = 0, int jumps = 0)
    {
        var tween = TweenRunner.Start<PropertyTween>(target, seconds);
        tween._property = property;
        tween._to = to;
        tween._jumpHeight = jumpHeight;
        tween._jumps = jumps;
        return new Tween(tween);
    }

    protected override void Begin() => _from = _property.Read(Target, _to);

    protected override void Apply(float progress)
    {
        // With 2 jumps, progress 0.25 gives 0.5 and so the full height; progress 0.5 and 1 wrap to
        // 0, which lands on the straight line.
        var jump = progress * _jumps % 1;
        var lift = _jumpHeight * 4 * jump * (1 - jump);
        _property.Write(Target, Vector3.Lerp(_from, _to, progress) + lift * Vector3.UnitY);
    }
}
