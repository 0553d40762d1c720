namespace Scrapfall.Services;

/// <summary>One opening of a panel on the main stack. A service may answer when it is over, or covered by another.</summary>
sealed class PageVisit(Component panel)
{
    bool _ended;

    public bool IsOpen => !_ended && panel.IsAlive();

    bool IsOnTop => ModMenu.Ins.TopGroup?.Exists(item => item.Instance == panel.Owner) ?? false;

    /// <summary>The panel has been closed, by whatever means.</summary>
    public void End() => _ended = true;

    /// <summary>Closes this panel and no other: not at all if it has gone, and only once it is on top again.</summary>
    public void Close()
    {
        if (IsOpen)
            ModMenu.Ins.StartRoutine(CloseOnTop());
    }

    IEnumerator<Wait> CloseOnTop()
    {
        while (IsOpen && !IsOnTop)
            yield return Wait.Frame;
        if (IsOpen)
            ModMenu.Ins.Back(destroy: true);
    }
}
