namespace LumPlugin.Focus;

/// <summary>An element that can hold the focus, and that OK clicks.</summary>
public partial class FocusItem : Component
{
    /// <summary>Takes the focus whenever the manager chooses.</summary>
    public bool ForceFirstFocus;

    /// <summary>Where the focus returns to on this panel: set by a click, cleared by moving away.</summary>
    public bool FirstFocus;

    /// <summary>The manager remembers <see cref="FirstFocus"/> too, for later instances of the panel.</summary>
    public bool TraceFirstFocus;

    public FocusRoot? Root;
    public RectTransform? Target;

    /// <summary>Added to the focus position, in world units.</summary>
    public Vector2 OffsetPos;

    /// <summary>Where the cursor goes instead, while that object is active.</summary>
    public RectTransform? ForceFocusPos;

    /// <summary>Whether OK reaches the object.</summary>
    public bool IsShowEffect = true;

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

    /// <summary>Names the element in a way that holds for every instance of its panel.</summary>
    public string EncodeString =>
        string.Concat(Root?.Owner.Name, Transform.Parent?.Parent?.Owner.Name, Transform.Parent?.Owner.Name, Owner.Name);

    protected bool CanClick => IsShowEffect && FocusManager.Ins.ClickEnable;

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
