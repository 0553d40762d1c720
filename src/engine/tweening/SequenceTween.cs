namespace Scrapfall.Engine;

/// <summary>Plays tweens in turn. What one leaves of a frame goes to the next, so the whole keeps time.</summary>
sealed class SequenceTween : ActiveTween
{
    readonly Queue<Tween> _steps = [];

    public void Append(Tween step)
    {
        step.Active?.IsInSequence = true;
        _steps.Enqueue(step);
    }

    public override double Advance(double deltaSeconds)
    {
        while (_steps.TryPeek(out var step))
        {
            if (!step.IsRunning)
            {
                _steps.Dequeue();
                continue;
            }

            deltaSeconds = step.Active!.Advance(deltaSeconds);
            if (step.IsRunning)
                return 0;
        }

        Complete();
        return deltaSeconds;
    }

    protected override void Release()
    {
        while (_steps.TryDequeue(out var step))
            step.Kill();
    }
}
