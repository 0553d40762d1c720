namespace Scrapfall.Engine;

/// <summary>Game time, which can be slowed or stopped; real time, which cannot; and the calendar.</summary>
public static class Time
{
    /// <summary>The game time that one physics step covers.</summary>
    public const float StepSeconds = 0.02f;

    /// <summary>The most that one frame catches up, so that a stall or a sleeping laptop causes no avalanche.</summary>
    const double LongestFrameSeconds = 0.25;

    static readonly PerRun<State> Run = new(() => new State());

    /// <summary>Game seconds per real second, from the next frame on. At 0 the game stands still while frames go on.</summary>
    public static float Scale
    {
        get => Run.Value.Scale;
        set => Run.Value.Scale = value > 0 ? value : 0;
    }

    /// <summary>The game seconds that this frame covers. A physics step covers <see cref="StepSeconds"/> instead.</summary>
    public static float Delta => Run.Value.Delta;

    public static float RealDelta => Run.Value.RealDelta;

    /// <summary>Game seconds from the start of the run to this frame.</summary>
    public static double Now => Run.Value.Now;

    /// <summary>Real seconds from the start of the run to this frame.</summary>
    public static double RealNow => Run.Value.RealNow;

    /// <summary>The number of this frame, counted from 1.</summary>
    public static long Frame => Run.Value.Frame;

    public static TimeProvider Clock => GameLoop.Current.Platform.Clock;

    public static DateTimeOffset UtcNow => Clock.GetUtcNow();

    /// <summary>What the user's wall clock shows.</summary>
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    /// <summary>How far this frame lies past the last physics step, from 0 to 1.</summary>
    internal static float StepFraction => (float)(Run.Value.Unstepped / StepSeconds);

    internal static void BeginFrame(double realNow)
    {
        var time = Run.Value;
        var passed = Math.Clamp(realNow - time.RealNow, 0, LongestFrameSeconds);
        var played = TimeHold.IsHeld ? 0 : passed * time.Scale;
        time.Frame++;
        time.RealNow = realNow;
        time.RealDelta = (float)passed;
        time.Delta = (float)played;
        time.Now += played;
        time.Unstepped += played;
    }

    /// <summary>Counts the next frame's time from <paramref name="realNow"/>, so that the time until then is not played.</summary>
    internal static void Skip(double realNow)
    {
        var time = Run.Value;
        time.RealNow = Math.Max(time.RealNow, realNow);
    }

    /// <summary>Takes one physics step's worth out of the game time that has passed, if there is that much.</summary>
    internal static bool BeginStep()
    {
        var time = Run.Value;
        if (time.Unstepped < StepSeconds)
            return false;

        time.Unstepped -= StepSeconds;
        return true;
    }

    sealed class State
    {
        public float Scale = 1;
        public float Delta, RealDelta;
        public double Now, RealNow, Unstepped;
        public long Frame;
    }
}
