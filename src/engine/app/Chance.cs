namespace Scrapfall.Engine;

/// <summary>Random numbers, from the source that the run was given.</summary>
public static class Chance
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    static Random Source => GameLoop.Current.Platform.Random;

    public static float Between(float from, float to) => float.Lerp(from, to, Value);

    /// <summary>A whole number from 0 up to, but not including, <paramref name="limit"/>.</summary>
    public static int Below(int limit) => Source.Next(limit);
}
