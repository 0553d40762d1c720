namespace Scrapfall.Engine;

/// <summary>The timing of one animation. Instances are reused, so callers hold them only through a <see cref="Tween"/>.</summary>
abstract class ActiveTween
{
    double _seconds, _elapsedSeconds;
    bool _begun;

    /// <summary>Changes when the tween ends, which is how the handles to it go stale.</summary>
    public long Generation { get; private set; }

    public bool HasEnded { get; private set; }
    public IDestructible Target { get; private set; } = null!;
    public Ease Ease { get; set; }
    public float DelaySeconds { get; set; }
    public int Passes { get; set; }
    public bool Alternates { get; set; }
    public bool UsesRealTime { get; set; }
    public Action? Completed { get; set; }

    /// <summary>A sequence advances this tween, and the runner leaves it alone.</summary>
    public bool IsInSequence { get; set; }

    public void Reset(IDestructible target, float seconds)
    {
        Target = target;
        _seconds = seconds > 0 ? seconds : 0;
        _elapsedSeconds = 0;
        Ease = Ease.OutQuad;
        DelaySeconds = 0;
        Passes = 1;
        HasEnded = Alternates = UsesRealTime = IsInSequence = _begun = false;
    }

    /// <summary>Plays on, and returns the time that was left over after the end.</summary>
    public virtual double Advance(double deltaSeconds)
    {
        _elapsedSeconds += deltaSeconds;
        var played = _elapsedSeconds - DelaySeconds;
        if (played < 0)
            return 0;

        if (!_begun)
            Begin();
        _begun = true;

        var overrun = played - Passes * _seconds;
        var pass = overrun >= 0 ? Passes - 1 : Math.Floor(played / _seconds);
        var time = overrun >= 0 ? 1 : played / _seconds % 1;
        Apply(Ease.At((float)(Alternates && pass % 2 == 1 ? 1 - time : time)));
        if (overrun >= 0)
            Complete();
        return Math.Max(overrun, 0);
    }

    public void End()
    {
        if (HasEnded)
            return;

        HasEnded = true;
        Generation++;
        Completed = null;
        Release();
        Target = null!;
    }

    protected void Complete()
    {
        var completed = Completed;
        End();
        Log.Guard(completed);
    }

    /// <summary>Once, when the delay is over.</summary>
    protected virtual void Begin()
    {
    }

    protected virtual void Apply(float progress)
    {
    }

    /// <summary>Once, however the tween ends.</summary>
    protected virtual void Release()
    {
    }
}
