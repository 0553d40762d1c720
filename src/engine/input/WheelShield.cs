namespace Scrapfall.Engine;

/// <summary>While one of these is shown, the wheel scrolls lists only and makes no gesture. Whatever is modal has one.</summary>
public sealed class WheelShield : Component
{
    static readonly PerRun<List<WheelShield>> Running = new(() => []);

    internal static bool IsUp => Running.Value.Exists(static shield => !IsOnDisabledCanvas(shield.Transform));

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    static bool IsOnDisabledCanvas(Transform? node) =>
        node is not null && (node.Owner.Get<Canvas>() is { Enabled: false } || IsOnDisabledCanvas(node.Parent));
}
