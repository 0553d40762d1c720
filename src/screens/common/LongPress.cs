namespace Scrapfall.Gameplay;

/// <summary>The base of the components that answer a press which is held.</summary>
public abstract class LongPress : Component, IPointerListener
{
    const float NotPressed = -1;

    /// <summary>The game seconds for which the press has lasted.</summary>
    public float time = NotPressed;

    /// <summary>Whether the press is still to be answered.</summary>
    public bool oneTime;

    public void OnPointerDown(PointerEvent pointer)
    {
        oneTime = true;
        time = 0;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        oneTime = false;
        time = NotPressed;
    }

    protected override void OnFrame()
    {
        if (time < 0)
            return;

        time += Time.Delta;
        OnHeld();
    }

    protected override void OnDisable()
    {
        oneTime = false;
        time = NotPressed;
    }

    /// <summary>Every frame of a press.</summary>
    protected abstract void OnHeld();
}
