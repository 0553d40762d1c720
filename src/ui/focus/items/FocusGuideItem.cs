namespace LumPlugin.Focus;

/// <summary>An element of a tutorial, which hears of the focus even while clicks are switched off.</summary>
public sealed class FocusGuideItem : FocusItem
{
    public override void OnFocused()
    {
        if (!FocusManager.Ins.ClickEnable)
            OnGetFocus?.Invoke();
        base.OnFocused();
    }
}
