namespace LumPlugin.Focus;

/// <summary>A focusable input field. While it has the focus, what was last typed comes back whenever editing ends.</summary>
public sealed class FocusInputItem : FocusItem
{
    public InputField? inputItem;

    string strInput = "";
    bool isFoucsed;
    long _editingEndedFrame;
    bool _pressEndedEditing;

    public override void OnFocused()
    {
        base.OnFocused();
        if (inputItem.IsProvided())
        {
            isFoucsed = true;
            strInput = inputItem.Text;
        }
    }

    public override void OnLostFocuse()
    {
        base.OnLostFocuse();
        isFoucsed = false;
    }

    public override void OnPointerDown() => _pressEndedEditing = _editingEndedFrame == Time.Frame;

    /// <summary>The OK that ends the editing does not start it again on its way up.</summary>
    public override void OnPointerUp()
    {
        if (!_pressEndedEditing)
            base.OnPointerUp();
    }

    protected override void OnWake()
    {
        base.OnWake();
        inputItem ??= Get<InputField>();
        inputItem?.EditingEnded += text =>
        {
            strInput = text;
            _editingEndedFrame = Time.Frame;
        };
    }

    protected override void OnFrame()
    {
        if (!isFoucsed || !inputItem.IsAlive())
            return;
        if (inputItem.IsEditing)
            strInput = inputItem.Text;
        else
            inputItem.Text = strInput;
    }
}
