namespace LumPlugin.Focus;

/// <summary>An element that keeps clicking while OK is held. A short press clicks once, on release.</summary>
public sealed class FocusItemPress : FocusItem
{
    /// <summary>The game seconds until the first repeated click.</summary>
    public float needWaitforSec = 0.3f;

    public int perSec = 15;

    /// <summary>This press has clicked already.</summary>
    bool isDown;

    bool isInvoking;
    bool isLoseFocus;

    public override void OnPointerDown()
    {
        if (!CanClick)
            return;
        StopRepeating();
        isLoseFocus = false;
        CallRepeatedly(OnDown, needWaitforSec, 1f / perSec);
        isInvoking = true;
    }

    public void OnDown()
    {
        if (isLoseFocus)
            return;
        isDown = true;
        Click(reachObject: true);
    }

    public override void OnPointerUp()
    {
        if (CanClick && !(isInvoking && isDown))
            OnDown();
        StopRepeating();
    }

    public override void OnPointerCancel() => StopRepeating();

    public override void OnLostFocuse()
    {
        base.OnLostFocuse();
        Abandon();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Abandon();
    }

    /// <summary>Ends the press so that not even its release clicks.</summary>
    void Abandon()
    {
        StopRepeating();
        isLoseFocus = true;
    }

    void StopRepeating()
    {
        CancelCalls(OnDown);
        isDown = isInvoking = false;
    }
}
