/*
 * Adds half a sine wave of offset to a transform's local position. Begin counts the punch in a
 * table shared by transform, Apply moves by the change in offset, and Release gives the count
 * back.
 */
namespace Scrapfall.Engine;

/// <summary>Pushes a transform out and back. Punches that overlap share one resting place, so that it cannot wander.</summary>
sealed class PunchTween : ActiveTween
{
    static readonly PerRun<Dictionary<Transform, Recoil>> Recoils = new(() => []);

    Transform? _punched;
    Vector3 _reach, _offset;

    public static Tween Start(Transform transform, Vector3 reach, float seconds)
    {
        var tween = TweenRunner.Start<PunchTween>(transform, seconds);
        tween._reach = reach;
        // A reused instance may still hold the offset of its last punch, which PushTo would
        // subtract.
        tween._offset = Vector3.Zero;
        return new Tween(tween);
    }

    protected override void Begin()
    {
        _punched = (Transform)Target;
        // Only the first punch records the resting place; later ones would read a position already
        // pushed out.
        var recoil = Recoils.Value.GetValueOrDefault(_punched, new Recoil(_punched.LocalPosition));
        Recoils.Value[_punched] = recoil with { Punches = recoil.Punches + 1 };
    }

    protected override void Apply(float progress) => PushTo(_punched!, _reach * float.SinPi(progress));

    protected override void Release()
    {
        // Without a Begin there is no count to give back.
        if (_punched is not null && Recoils.Value.TryGetValue(_punched, out var recoil))
        {
            if (recoil.Punches > 1)
            {
                Recoils.Value[_punched] = recoil with { Punches = recoil.Punches - 1 };
                PushTo(_punched, Vector3.Zero);
            }
            else
            {
                Recoils.Value.Remove(_punched);
                // The last punch restores the exact place, without rounding errors.
                _punched.LocalPosition = recoil.Rest;
            }
        }
        _punched = null;
    }

    void PushTo(Transform transform, Vector3 offset)
    {
        transform.LocalPosition += offset - _offset;
        _offset = offset;
    }

    readonly record struct Recoil(Vector3 Rest, int Punches = 0);
}
