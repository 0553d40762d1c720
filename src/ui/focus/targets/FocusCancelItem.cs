/*
 * Sits in the focus manager's list of cancel items while enabled, and clicks its object from
 * OnBackUp if the manager allows clicks.
 */
namespace LumPlugin.Focus;

/// <summary>Has the back key click its object.</summary>
public class FocusCancelItem : Component
{
    /// <summary>The nearest one above, unless given.</summary>
    public FocusRoot? Root;

    public virtual void OnBackDown()
    {
    }

    public virtual void OnBackUp()
    {
        if (FocusManager.Ins.ClickEnable)
            FocusClick.Send(Owner);
    }

    public virtual void FindRoot() => Root = Root.IsAlive() ? Root : Owner.GetInParents<FocusRoot>();

    protected override void OnEnable()
    {
        FocusManager.Ins.CancelItems.Add(this);
        StartRoutine(FindRootOncePlaced());
    }

    /// <summary>
    /// Existing can be null, in which case there is no list left to leave.
    /// </summary>
    protected override void OnDisable() => FocusManager.Existing?.CancelItems.Remove(this);

    IEnumerator<Wait> FindRootOncePlaced()
    {
        // The two frames let the object be put under its parents before they are searched.
        yield return Wait.Frame;
        yield return Wait.Frame;
        FindRoot();
    }
}
