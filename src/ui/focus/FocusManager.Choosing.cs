/*
 * Groups registered elements by root and chooses which gets the focus when they change.
 * Registering or unregistering edits the groups and starts a routine, which a frame later raises a
 * flag if CanUpdate allows. The late frame then clears the flag, chooses from the top group or its
 * layer, and focuses the result.
 */
namespace LumPlugin.Focus;

public sealed partial class FocusManager
{
    /// <summary>One for each root that has elements, in the order in which they appeared.</summary>
    public readonly List<FocusContainer> Containers = [];

    bool _needUpdate;

    /// <summary>The container on top: that of the highest priority, and among equals the newest.</summary>
    public FocusContainer? LastFocusContainer
    {
        get
        {
            // Reading the property prunes too: destroyed elements go first, so that containers
            // left empty go in the same pass.
            Containers.ForEach(container => container.Items.RemoveAll(item => !item.IsAlive()));
            Containers.RemoveAll(container => container.Items.Count == 0);
            // MaxBy keeps the first of equals, hence the reversal: of priorities 0, 5, 5 the third
            // container wins.
            return Enumerable.Reverse(Containers).MaxBy(container => container.Priority);
        }
    }

    /// <summary>The elements from which the manager chooses by itself.</summary>
    public List<FocusItem>? LastFocusItems => LastFocusContainer switch
    {
        null => null,
        { Layer: not 0, Priority: <= 0 } top => ItemsOf(container => container.Layer == top.Layer),
        var top => top.Items,
    };

    /// <summary>The elements among which the direction keys move.</summary>
    public List<FocusItem>? CurrentFocusItems => CurrentFocusItem switch
    {
        null => null,
        { Root.RootLayer: not 0 and var layer } => ItemsOf(container => container.Layer == layer),
        var focused => ItemsOf(container => container.Root == focused.Root),
    };

    public void Register(FocusRoot? root, FocusItem? item, Action? onDone = null)
    {
        if (!Enable)
            return;
        if (ContainerOf(root) is not { } container)
        {
            container = new FocusContainer(root);
            Containers.Add(container);
        }

        if (item.IsAlive() && !container.Items.Contains(item))
            container.Items.Add(item);
        // FocusItem's callback turns CanUpdate back on, which the routine below reads a frame
        // later.
        onDone?.Invoke();
        StartRoutine(UpdateList());
    }

    public void UnRegister(FocusRoot? root, FocusItem? item)
    {
        if (!Enable)
            return;
        if (ContainerOf(root) is { } container)
        {
            container.Items.RemoveAll(registered => registered == item);
            if (container.Items.Count == 0)
                Containers.Remove(container);
        }
        StartRoutine(UpdateList());
    }

    /// <summary>Makes a new choice due in the next frame.</summary>
    public IEnumerator<Wait> UpdateList()
    {
        yield return Wait.Frame;
        OnUpdateList();
    }

    protected override void OnLateFrame()
    {
        if (!_needUpdate)
            return;
        _needUpdate = false;
        var target = Choose(LastFocusItems ?? []);
        // Makes the cursor jump once; FocusFinger turns gliding on again afterwards.
        target?.UseLerpEffect = false;
        Focus(target);
    }

    /// <summary>
    /// While CanUpdate is off, this also drops a choice that is already due.
    /// </summary>
    void OnUpdateList() => _needUpdate = CanUpdate;

    /// <summary>
    /// The current element keeps the focus against all but a forced one, provided it is still a
    /// candidate. The last resort may be inactive.
    /// </summary>
    FocusItem? Choose(List<FocusItem> candidates) =>
        candidates.Find(item => item.IsActive && item.ForceFirstFocus)
        ?? candidates.Find(item => item == CurrentFocusItem)
        ?? candidates.Find(item => item.IsActive && (item.FirstFocus || ContainsFirstFocus(item.EncodeString)))
        ?? candidates.FirstOrDefault();

    FocusContainer? ContainerOf(FocusRoot? root) => Containers.Find(container => container.Root == root);

    /// <summary>
    /// Null means that no container matched; otherwise the list is a fresh copy.
    /// </summary>
    List<FocusItem>? ItemsOf(Predicate<FocusContainer> wanted) =>
        Containers.FindAll(wanted) is { Count: > 0 } found ? [.. found.SelectMany(container => container.Items)] : null;
}
