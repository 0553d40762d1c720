namespace Scrapfall.Engine;

/// <summary>
/// A handle to an animation, which starts by itself, runs on game time and ends with its target. The handle is safe to keep:
/// once the animation has ended it does nothing, as does the default value.
/// </summary>
public readonly struct Tween
{
    public const int Endless = int.MaxValue;

    readonly ActiveTween? _active;
    readonly long _generation;

    internal Tween(ActiveTween active)
    {
        _active = active;
        _generation = active.Generation;
    }

    public bool IsRunning => Active?.Target.IsAlive() ?? false;

    /// <summary>For a routine to yield; it goes on when the tween has completed or been killed.</summary>
    public Wait Finished
    {
        get
        {
            var tween = this;
            return Wait.Until(() => !tween.IsRunning);
        }
    }

    internal ActiveTween? Active => _active?.Generation == _generation ? _active : null;

    /// <summary>Animates any number, for as long as <paramref name="target"/> lives.</summary>
    public static Tween Value(IDestructible target, float from, float to, float seconds, Action<float> set) =>
        ValueTween.Start(target, from, to, seconds, set);

    /// <summary>Starts a chain of tweens, pauses and calls that lasts no longer than <paramref name="target"/>.</summary>
    public static Sequence Sequence(IDestructible target) => new(new Tween(TweenRunner.Start<SequenceTween>(target, 0)));

    /// <summary>Replaces the default, which is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        Active?.Ease = ease;
        return this;
    }

    /// <summary>Delays the start. The tween sets out from the value that it finds then.</summary>
    public Tween After(float seconds)
    {
        Active?.DelaySeconds = seconds;
        return this;
    }

    /// <summary>Plays several times over, each from the start.</summary>
    public Tween Repeat(int passes = Endless)
    {
        Active?.Passes = passes;
        return this;
    }

    /// <summary>Plays several times over, every other one backwards.</summary>
    public Tween BackAndForth(int passes = Endless)
    {
        Active?.Alternates = true;
        return Repeat(passes);
    }

    /// <summary>Keeps running while the game is paused.</summary>
    public Tween InRealTime()
    {
        Active?.UsesRealTime = true;
        return this;
    }

    /// <summary>Adds something to call on completion. A tween that is killed or loses its target does not complete.</summary>
    public Tween Then(Action completed)
    {
        Active?.Completed += completed;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => Active?.End();
}
