namespace LumPlugin.Focus;

/// <summary>An element that can hold the focus, and that OK clicks.</summary>
public partial class FocusItem : Component
{
    /// <summary>Takes the focus whenever the manager chooses.</summary>
    public bool ForceFirstFocus;

    public FocusRoot? Root;
    public RectTransform? Target;

    /// <summary>Added to the focus position, in world units.</summary>
    public Vector2 OffsetPos;

    /// <summary>Where the cursor goes instead, while that object is active.</summary>
    public RectTransform? ForceFocusPos;

    public bool UseLerpEffect = true;

    /// <summary>The element can be focused even while transparent.</summary>
    public bool IgnoreAlpha;

    public Action? OnLoseFocus;
    public Action? OnGetFocus;

    bool isActive = true;

    /// <summary>Whether the focus may come here: the element is shown, takes presses and is not greyed out.</summary>
    public virtual bool IsActive
    {
        get
        {
            var image = Get<Image>();
            return isActive && IsRunning
                && (image is null || (image.TakesPointer && !image.IsGrey()))
                && (IgnoreAlpha || (image is not { Color.A: <= 0 } && Get<CanvasGroup>() is not { Alpha: <= 0 }));
        }
        set => isActive = value;
    }

    /// <summary>The element's centre in the world. The search ignores <see cref="ForceFocusPos"/>; the cursor does not.</summary>
    public virtual Vector3 GetFocusPos(bool ignorePos)
    {
        var rect = !ignorePos && ForceFocusPos.IsAlive() && ForceFocusPos.Owner.ActiveSelf ? ForceFocusPos : Get<RectTransform>();
        var centre = rect?.Transform.PointToWorld(new Vector3(rect.Area.Centre, 0)) ?? Transform.Position;
        return centre + new Vector3(OffsetPos, 0);
    }

    public virtual void FindRoot() => Root = Root.IsAlive() ? Root : Owner.GetInParents<FocusRoot>();

    public virtual void OnFocused()
    {
        if (FocusManager.Ins.ClickEnable)
            OnGetFocus?.Invoke();
        UiEvents.Current.Selected = null;
    }

    public virtual void OnLostFocuse()
    {
        if (FocusManager.Ins.ClickEnable)
            OnLoseFocus?.Invoke();
    }

    protected override void OnWake()
    {
        Target ??= Get<RectTransform>();
        Scene.Loaded += OnSceneLoaded;
    }

    protected override void OnEnable() => StartRoutine(RegisterOncePlaced());

    protected override void OnDisable() => FocusManager.Existing?.UnRegister(Root, this);

    protected override void OnDestroy() => Scene.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(string name)
    {
        if (IsActive)
            StartRoutine(RegisterOncePlaced());
    }

    IEnumerator<Wait> RegisterOncePlaced()
    {
        FocusManager.Ins.CanUpdate = false;
        yield return Wait.Frame;
        yield return Wait.Frame;
        FindRoot();
        FocusManager.Ins.Register(Root, this, static () => FocusManager.Ins.CanUpdate = true);
    }
}
