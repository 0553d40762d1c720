namespace Scrapfall.Engine;

/// <summary>While one of these is enabled, game time stands still, whatever anyone does to <see cref="Time.Scale"/>.</summary>
public sealed class TimeHold : Component
{
    static readonly PerRun<int> Holds = new();

    internal static bool IsHeld => Holds.Value > 0;

    protected override void OnEnable() => Holds.Value++;

    protected override void OnDisable() => Holds.Value--;
}
