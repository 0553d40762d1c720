namespace LumPlugin.Focus;

public partial class FocusItem
{
    /// <summary>Whether OK reaches the object.</summary>
    public bool IsShowEffect = true;

    /// <summary>Where the focus returns to on this panel: set by a click, cleared by moving away.</summary>
    public bool FirstFocus;

    /// <summary>The manager remembers <see cref="FirstFocus"/> too, for later instances of the panel.</summary>
    public bool TraceFirstFocus;

    /// <summary>Names the element in a way that holds for every instance of its panel.</summary>
    public string EncodeString =>
        string.Concat(Root?.Owner.Name, Transform.Parent?.Parent?.Owner.Name, Transform.Parent?.Owner.Name, Owner.Name);

    protected bool CanClick => IsShowEffect && FocusManager.Ins.ClickEnable;

    public virtual void OnPointerDown()
    {
    }

    public virtual void OnPointerUp() => DoPointerClick();

    /// <summary>OK was released in a way that does not count as a click.</summary>
    public virtual void OnPointerCancel()
    {
    }

    public virtual void DoPointerClick() => Click(reachObject: CanClick);

    public void HoldFirst()
    {
        FirstFocus = true;
        if (TraceFirstFocus)
            FocusManager.Ins.AddFirstFocus(EncodeString);
    }

    public void ReleaseFirst()
    {
        FirstFocus = false;
        if (TraceFirstFocus)
            FocusManager.Ins.RemoveFirstFocus(EncodeString);
    }

    protected void Click(bool reachObject)
    {
        if (reachObject)
            FocusClick.Send(Owner);
        FocusManager.Ins.CanUpdate = true;
        HoldFirst();
    }
}
