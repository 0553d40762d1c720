namespace LumPlugin.Focus;

/// <summary>Turns the keys of a remote control, keyboard or game pad into the events of focus navigation.</summary>
public sealed class FocusInputListener : Singleton<FocusInputListener>
{
    /// <summary>The seconds after a release of OK in which another is dropped, because remote controls bounce.</summary>
    public const float PointerDownDelay = 0.3f;

    static readonly Key[] OkKeys = [Key.Return, Key.PadConfirm, Key.LineFeed];
    static readonly Key[] BackKeys = [Key.Escape, Key.Pause, Key.PadBack, Key.PadCancel];

    public Action? OnLeft, OnRight, OnUp, OnDown;
    public Action? OnPointerDown, OnPointerUp;
    public Action? OnBackDown, OnBackUp;
    public Action? OnMenu, OnHome;

    /// <summary>OK was released too soon to click, but it is no longer held.</summary>
    internal Action? OnPointerUpDropped;

    float delayTime;

    public bool IsRightArrow => Input.WentUp(Key.Right);

    public bool IsUpArrow => Input.WentUp(Key.Up);

    public bool IsLeftArrow => Input.WentUp(Key.Left);

    public bool IsDownArrow => Input.WentUp(Key.Down);

    public bool IsPointerDown => Array.Exists(OkKeys, Input.WentDown);

    public bool IsPointerUp => Array.Exists(OkKeys, Input.WentUp);

    public bool IsBackDown => Array.Exists(BackKeys, Input.WentDown);

    public bool IsBackUp => Array.Exists(BackKeys, Input.WentUp);

    public bool IsMenuUp => Input.WentUp(Key.Menu) || Input.WentUp(Key.RightControl);

    public bool IsHomeUp => Input.WentUp(Key.Home);

    protected override void OnFrame()
    {
        delayTime = Math.Min(delayTime + Time.RealDelta, PointerDownDelay);
        RaiseIf(IsRightArrow, OnRight);
        RaiseIf(IsUpArrow, OnUp);
        RaiseIf(IsLeftArrow, OnLeft);
        RaiseIf(IsDownArrow, OnDown);
        RaiseIf(IsPointerDown, OnPointerDown);
        if (IsPointerUp)
            ReleaseOk();
        RaiseIf(IsBackDown, OnBackDown);
        RaiseIf(IsBackUp, OnBackUp);
        RaiseIf(IsMenuUp, OnMenu);
        RaiseIf(IsHomeUp, OnHome);
    }

    static void RaiseIf(bool happened, Action? callback)
    {
        if (happened)
            callback?.Invoke();
    }

    void ReleaseOk()
    {
        if (delayTime < PointerDownDelay)
        {
            OnPointerUpDropped?.Invoke();
            return;
        }

        delayTime = 0;
        OnPointerUp?.Invoke();
    }
}
