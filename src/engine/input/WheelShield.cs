namespace Scrapfall.Engine;

/// <summary>While one of these is enabled, the wheel scrolls lists only and makes no gesture. It belongs with whatever is modal.</summary>
public sealed class WheelShield : Component
{
    static readonly PerRun<int> Raised = new();

    internal static bool IsUp => Raised.Value > 0;

    protected override void OnEnable() => Raised.Value++;

    protected override void OnDisable() => Raised.Value--;
}
