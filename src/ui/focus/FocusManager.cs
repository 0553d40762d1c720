namespace LumPlugin.Focus;

/// <summary>
/// Lets a remote control, keyboard or game pad move a highlight between the elements on screen and click them. Nothing
/// happens until <see cref="Enable"/> is set.
/// </summary>
public sealed partial class FocusManager : Component
{
    const int FocusDelayFrames = 4;

    static readonly PerRun<FocusManager?> _ins = new();

    public Action? OnLoseFocus;
    public Action<FocusItem>? OnGetFocus;

    /// <summary>The paths of elements to start on when their panel next opens; see <see cref="FocusItem.EncodeString"/>.</summary>
    public readonly List<string> FirstFocusItems = [];

    bool _Enable;
    bool canUpdate;

    /// <summary>Made on first use, together with the key listener, and kept across scene loads.</summary>
    public static FocusManager Ins
    {
        get => Existing ?? Create();
        set => _ins.Value = value;
    }

    /// <summary>Switching off only stops elements from registering; the focus and the keys stay as they are.</summary>
    public bool Enable
    {
        get => _Enable;
        set
        {
            if (value && !_Enable)
                InitFocus();
            _Enable = value;
        }
    }

    public FocusItem? CurrentFocusItem
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    public bool ClickEnable { get; set; }

    public bool BackEnable { get; set; }

    /// <summary>Whether a change in the elements leads to a new choice. It is off while an element is about to register.</summary>
    public bool CanUpdate
    {
        get => canUpdate;
        set => canUpdate = value;
    }

    /// <summary>For those who are leaving, and must not make a manager while the scene is torn down.</summary>
    internal static FocusManager? Existing => _ins.Value.IsAlive() ? _ins.Value : null;

    public void Focus(FocusItem? item)
    {
        item = item.IsAlive() ? item : null;
        if (item == CurrentFocusItem)
            return;
        CurrentFocusItem?.OnLostFocuse();
        CurrentFocusItem = item;
        item?.OnFocused();
        if (item is null)
            OnLoseFocus?.Invoke();
        else
            OnGetFocus?.Invoke(item);
    }

    /// <summary>Focuses an element a few frames on, unless the focus is on another panel by then.</summary>
    public void FocusDelayed(FocusItem? item) => StartRoutine(Coro_FocusDelayed(item));

    public void AddFirstFocus(string s)
    {
        if (!ContainsFirstFocus(s))
            FirstFocusItems.Add(s);
    }

    public void RemoveFirstFocus(string s) => FirstFocusItems.Remove(s);

    public bool ContainsFirstFocus(string s) => FirstFocusItems.Contains(s);

    static FocusManager Create()
    {
        var owner = new SceneObject("FocusManager(AUTO)").With(out FocusManager manager).With<FocusInputListener>();
        _ins.Value = manager;
        Scene.Add(owner).KeepAcrossLoads();
        return manager;
    }

    void InitFocus()
    {
        OnLoseFocus?.Invoke();
        CanUpdate = ClickEnable = BackEnable = true;
        ListenToKeys();
        OnGetFocus = static item =>
        {
            if (FocusFinger.Ins.IsAlive())
                FocusFinger.Ins.SetData(item);
        };
    }

    IEnumerator<Wait> Coro_FocusDelayed(FocusItem? item)
    {
        for (var i = 0; i < FocusDelayFrames; i++)
            yield return Wait.Frame;
        if (CurrentFocusItem is null || !item.IsAlive() || CurrentFocusItem.Root == item.Root)
            Focus(item);
    }
}
