namespace LumPlugin.Focus;

/// <summary>Lets its object show only while focus navigation is off.</summary>
public sealed class DisableOnFocusable : Component
{
    protected override void OnEnable() => Owner.SetActive(!FocusManager.Ins.Enable);
}
