namespace LumPlugin.Focus;

/// <summary>A click that comes from a key instead of the pointer.</summary>
static class FocusClick
{
    public static void Send(SceneObject target)
    {
        var pointer = new PointerEvent();
        foreach (var receiver in target.ActiveInHierarchy ? target.GetAll<IPointerListener>() : [])
            receiver.OnPointerClick(pointer);
    }
}
