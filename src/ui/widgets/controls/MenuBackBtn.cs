namespace UI;

/// <summary>Closes the top group of the main stack, on a click or on the back key.</summary>
public sealed class MenuBackBtn : Component, IPointerListener
{
    static readonly PerRun<UIStack?> Stack = new();

    /// <summary>Whether the closed panels are destroyed rather than parked.</summary>
    public bool destroy = true;

    /// <summary>The stack that back buttons close. It sets this itself when it wakes.</summary>
    public static UIStack? MainStack
    {
        get => Stack.Value;
        set => Stack.Value = value;
    }

    public void Click()
    {
        if (MainStack.IsProvided())
            MainStack.Back(destroy);
    }

    public void OnPointerClick(PointerEvent pointer) => Click();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape) && !FocusManager.RoutesBackKey && BackKey.Claim(Time.Frame))
            Click();
    }
}
