namespace Scripts.Util.UI;

/// <summary>A plain stack of whole pages, of which only the top one shows. It has no groups, pools or sorting.</summary>
public abstract class AbstractUIManager : Component
{
    public readonly Stack<AbstractPage> PageStack = [];

    readonly Dictionary<string, AbstractPage?> _map = [];

    public AbstractPage? CurrentPage => PageStack.TryPeek(out var page) ? page : null;

    public virtual void Show(AbstractPage page)
    {
        CurrentPage?.OnHide();
        PageStack.Push(page);
        page.OnShow();
    }

    /// <summary>Goes back to a page, which becomes the only one if it is not on the stack; or else by one, keeping the last.</summary>
    public virtual void Back(AbstractPage? page = null)
    {
        if (page is null)
        {
            if (PageStack.Count > 1)
                Pop();
            return;
        }
        while (PageStack.Count > 0 && CurrentPage != page)
            Pop();
        if (PageStack.Count == 0)
            Show(page);
    }

    /// <summary>The page of the template at a path, made when first asked for.</summary>
    public T? GetOnResource<T>(string path, Action<T>? firstGet = null) where T : AbstractPage
    {
        if (_map.TryGetValue(path, out var known))
            return known.IsAlive() ? (T)known : null;
        var page = UResources.Load<Template>(path)?.Instantiate(Transform).Get<T>();
        _map[path] = page;
        if (page is null)
            Log.ErrorOnce($"There is no page template at \"{path}\".");
        else
            firstGet?.Invoke(page);
        return page;
    }

    void Pop()
    {
        PageStack.Peek().OnHide();
        PageStack.Pop();
        CurrentPage?.OnShow();
    }
}
