namespace Scrapfall.Ui;

/// <summary>The clock that tweens use by default, which goes on while the game is paused.</summary>
public sealed class RealTime : Component
{
    public static double time => Time.RealNow;

    public static float deltaTime => Time.RealDelta;
}
