namespace _UI.GameScript.UI;

/// <summary>Raises an event, once a press, when its widget has been held for long enough in game time.</summary>
public sealed class LongPressEventTrigger : Component, IPointerListener
{
    public float durationThreshold = 1;
    public Action? onLongPress;

    bool isPointerDown;
    bool longPressTriggered;
    double timePressStarted;

    public void OnPointerDown(PointerEvent pointer)
    {
        timePressStarted = Time.Now;
        isPointerDown = true;
        longPressTriggered = false;
    }

    public void OnPointerUp(PointerEvent pointer) => isPointerDown = false;

    public void OnPointerExit(PointerEvent pointer) => isPointerDown = false;

    protected override void OnFrame()
    {
        if (!isPointerDown || longPressTriggered || Time.Now - timePressStarted <= durationThreshold)
            return;
        longPressTriggered = true;
        onLongPress?.Invoke();
    }

    // A disabled component hears no release, and would fire once it is back.
    protected override void OnDisable() => isPointerDown = false;
}
