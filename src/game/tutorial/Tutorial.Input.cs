namespace _UI.GameScript;

public sealed partial class Tutorial
{
    /// <summary>How long a list takes to slide in, and the camera to reach something near.</summary>
    const float MoveSeconds = 0.5f;

    /// <summary>While set, the machine, the widgets and the back key are deaf: only the finger can be pressed.</summary>
    public bool IsBlocking
    {
        get;
        private set
        {
            field = Get<Empty4Raycast>()!.Enabled = Get<BackKeyShield>()!.Enabled = value;
            Gestures.Enabled = !value;
        }
    }

    static Transform View => Camera.Main!.Transform;

    /// <summary>Waits for presses on the finger, and does on each what the player means by it.</summary>
    Wait Press(Action action, int times = 1)
    {
        var presses = finger.Get<Button>()!.Clicked;
        presses.Clear();
        presses.Add(() =>
        {
            times--;
            if (times == 0)
                presses.Clear();
            action();
        });
        return Wait.Until(() => times == 0);
    }

    /// <summary>Sends the finger to a button, and waits until the button has been pressed through it.</summary>
    Wait Press(Button button, string captionKey, Transform? keepClear = null)
    {
        guide.GlideTo(button.Transform, captionKey, keepClear);
        return Press(button.Clicked.Invoke);
    }

    static Tween PanTo(float y, float seconds)
    {
        View.KillTweens();
        return View.MoveYTo(y, seconds);
    }
}
