namespace LumUI;

/// <summary>A stack of pages of which the top one shows. A page holds groups of panels, each laid over the one before.</summary>
public class UIStack : UIPool
{
    public bool CreateGroupObject = true;

    /// <summary>Each panel gets a canvas of its own, which the stack sorts.</summary>
    public bool CreateCanvasPerObject = true;

    /// <summary>The sorting orders from one visible panel to the next, which leaves room for effects between them.</summary>
    public int CanvasSortOffset = 20;

    public Canvas? ThisCanvas;
    public readonly Stack<UIPage> Pages = [];

    public UIGroup? TopGroup => Pages.TryPeek(out var page) ? page.Last?.Value : null;

    /// <summary>Hides the top page and opens a new one. Covered panels are never closed, whatever the flag says.</summary>
    public UIGroup? Cover(IEnumerable<Template?> templates, bool destroyBefore, params object[] args)
    {
        if (Complete(templates) is not { } panels)
            return null;
        if (Pages.TryPeek(out var covered))
        {
            covered.SendBeenCover();
            covered.SetVisible(false);
        }
        return Open(new UIGroup(this, panels), onNewPage: true, args);
    }

    /// <summary>Opens a group over the top page, which stays visible.</summary>
    public UIGroup? Overlay(IEnumerable<Template?> templates, params object[] args)
    {
        if (Complete(templates) is not { } panels)
            return null;
        TopGroup?.SendBeenOverlay();
        return Open(new UIGroup(this, panels), onNewPage: false, args);
    }

    /// <summary>Closes the top group, and destroys or parks its panels.</summary>
    public void Back(bool destroy)
    {
        if (Pages.Count == 0)
        {
            Log.Error("没有任何界面可以回退");
            return;
        }
        if (CloseTopGroup(destroy))
            ShowUncoveredPage();
        else
            TopGroup?.SendDeOverlay();
        UpdateCanvasOrder();
    }

    /// <summary>Closes groups until the given one is on top; all of them if it is not on the stack.</summary>
    public void BackTo(UIGroup? group, bool destroy)
    {
        if (Pages.Count == 0)
        {
            Log.Error("fail");
            return;
        }
        var (uncovered, overlaid) = (false, false);
        while (Pages.Count > 0 && TopGroup != group)
        {
            overlaid = !CloseTopGroup(destroy);
            uncovered |= !overlaid;
        }
        if (uncovered)
            ShowUncoveredPage();
        if (overlaid)
            TopGroup?.SendDeOverlay();
        UpdateCanvasOrder();
    }

    /// <summary>Sorts the visible panels of the top page upward from the stack's own canvas.</summary>
    public void UpdateCanvasOrder()
    {
        if (!CreateCanvasPerObject || !Pages.TryPeek(out var page))
            return;
        var order = ThisCanvas?.SortingOrder ?? 0;
        foreach (var panel in page.Panels)
        {
            if (!panel.Instance.ActiveSelf || panel.InstanceCanvas is not { } canvas)
                continue;
            canvas.OverrideSorting = true;
            canvas.SortingLayer = ThisCanvas?.SortingLayer ?? default;
            canvas.SortingOrder = order;
            order += CanvasSortOffset;
        }
    }

    public UIItem TemplateToUIItem(Template template, SceneObject? parent)
    {
        var instance = Spawn(template);
        if (parent.IsAlive())
            instance.Transform.SetParent(parent.Transform);
        return new UIItem(template, instance, CreateCanvasPerObject ? instance.GetOrAddComponent<Canvas>() : null);
    }

    /// <summary>A group's panels have been spawned; it is not on a page yet.</summary>
    protected internal virtual void OnUIGroupCreated(UIGroup group)
    {
    }

    protected override void OnWake() => ThisCanvas = Get<Canvas>();

    static List<Template>? Complete(IEnumerable<Template?> templates)
    {
        List<Template?> given = [.. templates];
        if (!given.Contains(null))
            return given!;
        Log.ErrorOnce("A group of panels was not opened, because one of its templates is missing.");
        return null;
    }

    // The page is pushed only when its group stands, so a template that fails to build leaves no empty page.
    UIGroup Open(UIGroup group, bool onNewPage, object[]? args)
    {
        if (onNewPage || Pages.Count == 0)
            Pages.Push([]);
        Pages.Peek().AddLast(group);
        UpdateCanvasOrder();
        group.SendEnterStack(args ?? []);
        return group;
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

    void ShowUncoveredPage()
    {
        if (!Pages.TryPeek(out var page))
            return;
        page.SetVisible(true);
        page.SendDeCover();
    }
}
