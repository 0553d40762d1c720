namespace Scrapfall.Content;

/// <summary>Shows whether a control can be pressed, and sounds its click.</summary>
sealed class ButtonLook(Control control, Image face, Sprite? deadFace, UIButtonScale effect) : Component, IPointerListener
{
    Sprite? _liveFace;
    bool _isLive = true;

    // The press, not the click: by then the control's own listener may have switched it off.
    void IPointerListener.OnPointerDown(PointerEvent pointer)
    {
        if (control.IsInteractable && AudioManager.Ins.IsAlive())
            Sounds.Play(Sounds.Click);
    }

    protected override void OnLateFrame()
    {
        if (control.Interactable == _isLive)
            return;

        _isLive = control.Interactable;
        effect.Enabled = _isLive;
        if (deadFace is null)
            return;

        if (!_isLive)
            _liveFace = face.Sprite;
        face.Sprite = _isLive ? _liveFace : deadFace;
    }
}
