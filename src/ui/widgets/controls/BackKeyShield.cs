namespace UI;

/// <summary>While one of these is enabled, the back key closes nothing. It belongs with whatever blocks the pointer.</summary>
public sealed class BackKeyShield : Component
{
    static readonly PerRun<int> Raised = new();

    internal static bool IsUp => Raised.Value > 0;

    protected override void OnEnable() => Raised.Value++;

    protected override void OnDisable() => Raised.Value--;
}
