namespace UI;

/// <summary>Has the back key close a dialog that is not on the main stack, once no page lies over it.</summary>
public sealed class BackKeyCloser(Action close) : Component
{
    bool IsOnTop => Get<Canvas>() is not { Enabled: false } && MenuBackBtn.MainStack is not { Pages.Count: > 0 };

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape) && IsOnTop && !FocusManager.RoutesBackKey && BackKey.Claim(Time.Frame))
            close();
    }
}
