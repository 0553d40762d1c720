namespace LumLocalization;

/// <summary>Gives the label on its object the text of a key when it wakes.</summary>
public sealed class TextHelper : Component
{
    public string Key = "";

    /// <summary>What the label showed when it was designed.</summary>
    public string OriginStringValue = "";

    /// <summary>For an editor: refills an empty label.</summary>
    public void DebugRecover()
    {
        if (Get<Label>() is { Text: "" } label)
            label.Text = OriginStringValue;
    }

    /// <summary>For an editor: strips the label of what depends on the language.</summary>
    public void DebugClean()
    {
        if (Get<Label>() is { } label)
        {
            label.Font = null;
            label.Text = "";
        }
    }

    protected override void OnWake()
    {
        if (Get<Label>() is { } label && !string.IsNullOrEmpty(Key))
            label.Text = LocalizedUtil.ToLocalized(Key);
    }
}
