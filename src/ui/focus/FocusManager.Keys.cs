namespace LumPlugin.Focus;

public sealed partial class FocusManager
{
    /// <summary>The enabled targets of each key, oldest first. The key goes to the newest.</summary>
    public readonly List<FocusCancelItem> CancelItems = [];
    public readonly List<FocusMenuItem> MenuItems = [];
    public readonly List<FocusHomeItem> HomeItems = [];

    public readonly List<FocusShieldCancelItem> ShieldCancelItems = [];

    bool _listening;
    long _backPressFrame;

    /// <summary>Whether the back key has a target here, in which case back buttons must not answer it as well.</summary>
    internal static bool RoutesBackKey => Existing is { _listening: true, ClickEnable: true, CancelItems.Count: > 0 };

    /// <summary>A shield keeps the key from reaching a panel below the top one.</summary>
    FocusCancelItem? BackTarget =>
        CancelItems is [.., var newest] && (ShieldCancelItems.Count == 0 || (LastFocusContainer is { } top && top.Root == newest.Root))
            ? newest
            : null;

    void ListenToKeys()
    {
        var keys = FocusInputListener.Ins;
        if (_listening || !keys.IsProvided())
            return;
        _listening = true;
        keys.OnPointerDown += () => CurrentFocusItem?.OnPointerDown();
        keys.OnPointerUp += () => CurrentFocusItem?.OnPointerUp();
        keys.OnPointerUpDropped += () => CurrentFocusItem?.OnPointerCancel();
        keys.OnBackDown += PressBack;
        keys.OnBackUp += ReleaseBack;
        keys.OnMenu += () => MenuItems.LastOrDefault()?.OnMenu();
        keys.OnHome += () => HomeItems.LastOrDefault()?.OnHome();
        keys.OnLeft += () => Move(FocusDirType.Left);
        keys.OnRight += () => Move(FocusDirType.Right);
        keys.OnUp += () => Move(FocusDirType.Up);
        keys.OnDown += () => Move(FocusDirType.Down);
    }

    void PressBack()
    {
        _backPressFrame = Time.Frame;
        BackTarget?.OnBackDown();
    }

    // A back button may have answered the press already, and thereby uncovered a target.
    void ReleaseBack()
    {
        if (BackTarget is { } target && BackKey.Claim(_backPressFrame))
            target.OnBackUp();
    }

    void Move(FocusDirType dir)
    {
        if (CurrentFocusItem is { } origin)
            Focus(origin.Get(dir, CurrentFocusItems));
        else
            OnUpdateList();
    }
}
