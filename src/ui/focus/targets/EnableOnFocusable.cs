namespace LumPlugin.Focus;

/// <summary>Lets its object show only while focus navigation is on.</summary>
public sealed class EnableOnFocusable : Component
{
    protected override void OnEnable() => Owner.SetActive(FocusManager.Ins.Enable);
}
