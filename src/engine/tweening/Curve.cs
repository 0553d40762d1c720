/*
 * Sorts the keys once, then finds the pair around a time by walking from the front, and blends
 * between the two.
 */
namespace Scrapfall.Engine;

/// <summary>A keyframed curve: cubic Hermite pieces between the keys, and the nearest key's value outside them.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Identity { get; } = new(new CurveKey(0, 0, OutTangent: 1), new CurveKey(1, 1, InTangent: 1));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            // The strict test passes over pairs with equal times, so Between never divides by a
            // zero span.
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var rise = to.Value - from.Value;
        // Tangents are slopes per unit of time; times the span, they fit t, which runs from 0 to
        // 1.
        var leaving = from.OutTangent * span;
        var arriving = to.InTangent * span;
        var t = (time - from.Time) / span;
        // For a rise from 0 to 1 with flat tangents, t = 0.25 gives 0.0625 * (3 - 0.5) = 0.15625.
        return from.Value + t * (leaving + t * (3 * rise - 2 * leaving - arriving + t * (leaving + arriving - 2 * rise)));
    }
}
