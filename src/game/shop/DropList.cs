namespace Scrapfall.Gameplay;

/// <summary>A list that slides in over the main screen, and the two buttons that take turns to move it.</summary>
public sealed class DropList : Component
{
    public const float PushedX = 420;
    public const float PulledX = 1500;

    /// <summary>How far the viewport ends short of the scroll view's right edge.</summary>
    public const float ViewportInsetPixels = 580;

    const float SlideSeconds = 0.5f;

    public Button pullButton = null!;
    public Button pushButton = null!;
    public RectTransform scrollView = null!;

    /// <summary>The lists that share this one's place, and leave when it comes.</summary>
    public DropList[] rivals = [];

    bool _isPush;

    public bool IsPush
    {
        get => _isPush;
        set
        {
            pullButton.Owner.SetActive(value);
            pushButton.Owner.SetActive(!value);
            if (value != _isPush)
            {
                scrollView.Transform.KillTweens();
                scrollView.Transform.MoveLocalTo(new Vector3(value ? PushedX : PulledX, 0, 0), SlideSeconds);
            }

            _isPush = value;
            foreach (var rival in value ? rivals : [])
                rival.IsPush = false;
        }
    }

    public void OnPushClick() => IsPush = true;

    public void OnPullClick() => IsPush = false;

    protected override void OnWake()
    {
        var viewport = scrollView.Get<ScrollView>()!.Viewport;
        viewport.OffsetMax = viewport.OffsetMax with { X = -ViewportInsetPixels };
    }

    protected override void OnStart() => IsPush = false;
}
