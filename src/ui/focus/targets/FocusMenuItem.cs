namespace LumPlugin.Focus;

/// <summary>Has the menu key click its object.</summary>
public class FocusMenuItem : Component
{
    public virtual void OnMenu() => FocusClick.Send(Owner);

    protected override void OnEnable() => FocusManager.Ins.MenuItems.Add(this);

    protected override void OnDisable() => FocusManager.Existing?.MenuItems.Remove(this);
}
