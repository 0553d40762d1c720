/*
 * Setting Level turns the needle to that level's angle and then starts the shake, which swings
 * until a new level or disabling kills it. One field holds whichever tween is running, and it is
 * killed before another takes over the angle.
 */
namespace Scrapfall.Gameplay;

/// <summary>The needle of the super-mode gauge, which trembles at the angle of its level.</summary>
public sealed class Pointer : Component
{
    const float TurnSeconds = 0.2f;
    const float ShakeSeconds = 0.1f;
    const float ShakeDegrees = 3;

    public readonly Dictionary<int, float> levelAngleMap =
        new() { [1] = 75.57f, [2] = 36.17f, [3] = 0, [4] = -36.17f, [5] = -75.57f };

    int _level = 1;
    Tween _shakeTweener;

    public int Level
    {
        set
        {
            _level = value;
            _shakeTweener.Kill();
            _shakeTweener = Transform.RotateTo(levelAngleMap[_level], TurnSeconds).Then(Shake);
        }
    }

    protected override void OnEnable() => Shake();

    protected override void OnDisable() => _shakeTweener.Kill();

    void Shake()
    {
        var angle = levelAngleMap[_level];
        _shakeTweener.Kill();
        // At level 2 the needle swings between 33.17 and 39.17 degrees, starting at the lower end.
        Transform.LocalAngle = angle - ShakeDegrees;
        _shakeTweener = Transform.RotateTo(angle + ShakeDegrees, ShakeSeconds).Eased(Ease.Linear).BackAndForth();
    }
}
