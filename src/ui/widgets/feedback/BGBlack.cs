namespace Scrapfall.Ui;

/// <summary>Marks the dark backdrop that opens behind a dialog.</summary>
public sealed class BGBlack : Component
{
    public const string TemplatePath = "UI/BGBlack";
}
