namespace Scrapfall.Engine;

/// <summary>A handle to steps that run one after another. Like a <see cref="Tween"/>, it is safe to keep.</summary>
public readonly struct Sequence
{
    readonly Tween _whole;

    internal Sequence(Tween whole) => _whole = whole;

    public bool IsRunning => _whole.IsRunning;

    /// <summary>Holds a tween that was just started back until its turn.</summary>
    public Sequence Append(Tween step)
    {
        if (_whole.Active is SequenceTween sequence)
            sequence.Append(step);
        else
            step.Kill();
        return this;
    }

    public Sequence Pause(float seconds) => Append(Idle(seconds));

    public Sequence Call(Action action) => Append(Idle(0).Then(action));

    /// <summary>Stops where it is; the remaining steps and calls never run.</summary>
    public void Kill() => _whole.Kill();

    Tween Idle(float seconds) => _whole.Active is { } whole ? Tween.Value(whole.Target, 0, 0, seconds, static _ => { }) : default;
}
