namespace Scrapfall.Engine;

/// <summary>What a routine yields: the thing it waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly double? _gameTime;
    readonly double _realTime;
    readonly Func<bool>? _condition;

    Wait(double? gameTime = null, double realTime = 0, Func<bool>? condition = null, Routine? routine = null)
    {
        _gameTime = gameTime;
        _realTime = realTime;
        _condition = condition;
        Routine = routine;
    }

    public static Wait Frame => default;

    internal Routine? Routine { get; }

    internal bool IsOver =>
        (_gameTime is null || (Time.Delta > 0 && Time.Now >= _gameTime))
        && Time.RealNow >= _realTime
        && Routine is not { IsRunning: true }
        && (_condition is null || _condition());

    /// <summary>Waits for another routine, and goes on the moment it finishes.</summary>
    public static implicit operator Wait(Routine routine) => new(routine: routine);

    public static Wait Seconds(double seconds) => new(gameTime: Time.Now + seconds);

    public static Wait RealSeconds(double seconds) => new(realTime: Time.RealNow + seconds);

    /// <summary>Asks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
