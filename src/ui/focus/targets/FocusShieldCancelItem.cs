namespace LumPlugin.Focus;

/// <summary>While it is enabled, the back key reaches no panel but the top one.</summary>
public class FocusShieldCancelItem : Component
{
    protected override void OnEnable() => FocusManager.Ins.ShieldCancelItems.Add(this);

    protected override void OnDisable() => FocusManager.Existing?.ShieldCancelItems.Remove(this);
}
