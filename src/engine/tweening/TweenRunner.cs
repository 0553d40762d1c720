/*
 * Holds the running tweens of a run and a stack of spares for each type. Start takes a spare or
 * makes a new tween, RunFrame advances the list, and tweens that have ended stay in it until the
 * end of that frame's pass, when they become spares.
 */
namespace Scrapfall.Engine;

/// <summary>Advances the tweens of a run, oldest first, and keeps those that have ended for reuse.</summary>
static class TweenRunner
{
    static readonly PerRun<List<ActiveTween>> Running = new(() => []);
    static readonly PerRun<Dictionary<Type, Stack<ActiveTween>>> Spares = new(() => []);

    public static T Start<T>(IDestructible target, float seconds) where T : ActiveTween, new()
    {
        var tween = SparesOf(typeof(T)).TryPop(out var spare) ? (T)spare : new T();
        tween.Reset(target, seconds);
        Running.Value.Add(tween);
        return tween;
    }

    public static void Kill(IDestructible target)
    {
        foreach (var tween in Running.Value)
        {
            if (tween.Target == target)
                tween.End();
        }
    }

    public static void RunFrame()
    {
        // A tween that a completion starts waits for the next frame.
        var tweens = Running.Value;
        // An index is used because a tween's callback may add to the list, which would make a
        // foreach throw.
        for (int i = 0, count = tweens.Count; i < count; i++)
            Advance(tweens[i]);

        // Spares are filled only after the pass, so no tween is reused while its old entry is
        // still listed.
        foreach (var tween in tweens)
        {
            if (tween.HasEnded)
                SparesOf(tween.GetType()).Push(tween);
        }
        tweens.RemoveAll(static tween => tween.HasEnded);
    }

    static void Advance(ActiveTween tween)
    {
        if (!tween.Target.IsAlive())
            tween.End();

        var deltaSeconds = tween.UsesRealTime ? Time.RealDelta : Time.Delta;
        // A tween in a sequence is advanced by its SequenceTween, and would run twice as fast if
        // advanced here too.
        if (tween.HasEnded || tween.IsInSequence || deltaSeconds == 0)
            return;

        try
        {
            tween.Advance(deltaSeconds);
        }
        catch (Exception exception)
        {
            // A tween that throws is ended, and the others still get their turn.
            tween.End();
            Log.Exception(exception);
        }
    }

    static Stack<ActiveTween> SparesOf(Type type)
    {
        if (!Spares.Value.TryGetValue(type, out var spares))
            Spares.Value[type] = spares = [];
        return spares;
    }
}
