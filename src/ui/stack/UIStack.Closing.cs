namespace LumUI;

public partial class UIStack
{
    /// <summary>Closes the top group, and destroys or parks its panels.</summary>
    public void Back(bool destroy)
    {
        if (Pages.Count == 0)
        {
            Log.Error("There is no page to go back from.");
            return;
        }

        var emptiedPage = CloseTopGroup(destroy);
        Resume(fromCover: emptiedPage);
        UpdateCanvasOrder();
    }

    /// <summary>Closes groups until the given one is on top; all of them if it is not on the stack.</summary>
    public void BackTo(UIGroup? group, bool destroy)
    {
        if (Pages.Count == 0)
        {
            Log.Error("There are no pages to close.");
            return;
        }

        bool wasCovered = false, wasOverlaid = false;
        while (Pages.Count > 0 && TopGroup != group)
        {
            var emptiedPage = CloseTopGroup(destroy);
            wasCovered |= emptiedPage;
            wasOverlaid = !emptiedPage;
        }

        if (wasCovered)
            Resume(fromCover: true);
        if (wasOverlaid)
            Resume(fromCover: false);
        UpdateCanvasOrder();
    }

    /// <summary>Tells whether the group was the last of its page.</summary>
    bool CloseTopGroup(bool destroy)
    {
        var page = Pages.Peek();
        var group = page.Last!.Value;
        page.RemoveLast();
        var emptied = page.Count == 0;
        if (emptied)
            Pages.Pop();

        // The group has left the stack, so a panel that fails here must not stay on screen with no way to close it.
        Log.Guard(group.SendLeaveStack);
        group.Despawn(destroy);
        return emptied;
    }

    /// <summary>Brings back the whole top page after a cover, or else tells its top group that it is on top again.</summary>
    void Resume(bool fromCover)
    {
        if (!fromCover)
        {
            TopGroup?.SendDeOverlay();
        }
        else if (Pages.TryPeek(out var page))
        {
            page.SetVisible(true);
            page.SendDeCover();
        }
    }
}
