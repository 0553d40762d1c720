namespace UI;

/// <summary>Has the back key close a dialog that covers the screen and has no <see cref="MenuBackBtn"/>, once it lies on top.</summary>
public sealed class BackKeyCloser(Action close) : Component
{
    bool IsOnTop => UiEvents.WidgetAt(Screen.Size / 2) is { } top && top.Transform.IsWithin(Transform);

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape) && IsOnTop && !FocusManager.RoutesBackKey && BackKey.Claim(Time.Frame))
            close();
    }
}
