namespace LumPlugin.Focus;

/// <summary>Has the home key click its object.</summary>
public class FocusHomeItem : Component
{
    public virtual void OnHome() => FocusClick.Send(Owner);

    protected override void OnEnable() => FocusManager.Ins.HomeItems.Add(this);

    protected override void OnDisable() => FocusManager.Existing?.HomeItems.Remove(this);
}
