namespace LumPlugin.Focus;

/// <summary>A focusable input field. While it has the focus, what was last typed comes back whenever editing ends.</summary>
public sealed class FocusInputItem : FocusItem
{
    public InputField? inputItem;

    string strInput = "";
    bool isFoucsed;

    public override void OnFocused()
    {
        base.OnFocused();
        if (inputItem.IsProvided())
            (isFoucsed, strInput) = (true, inputItem.Text);
    }

    public override void OnLostFocuse()
    {
        base.OnLostFocuse();
        isFoucsed = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        inputItem ??= Get<InputField>();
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
