namespace LumUI;

/// <summary>A stack of pages of which the top one shows. A page holds groups of panels, each laid over the one before.</summary>
public partial class UIStack : UIPool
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
        return Open(panels, onNewPage: true, args);
    }

    /// <summary>Opens a group over the top page, which stays visible.</summary>
    public UIGroup? Overlay(IEnumerable<Template?> templates, params object[] args)
    {
        if (Complete(templates) is not { } panels)
            return null;
        TopGroup?.SendBeenOverlay();
        return Open(panels, onNewPage: false, args);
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
    UIGroup Open(List<Template> templates, bool onNewPage, object[]? args)
    {
        UIGroup group;
        try
        {
            group = new UIGroup(this, templates);
        }
        catch
        {
            Resume(fromCover: onNewPage);
            throw;
        }

        if (onNewPage || Pages.Count == 0)
            Pages.Push([]);
        Pages.Peek().AddLast(group);
        UpdateCanvasOrder();
        group.SendEnterStack(args ?? []);
        return group;
    }
}
