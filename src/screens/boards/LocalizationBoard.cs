namespace UI;

/// <summary>A developer's page for looking at localised texts.</summary>
public sealed class LocalizationBoard : UIBehaviour
{
    public const string TemplatePath = "UI/LocalizationBoard";

    public Label dynamicText = null!;

    public static void Show() => ModMenu.Ins.Cover([TemplatePath], destroyBefore: false);

    public void OnBackClick() => ModMenu.Ins.Back(destroy: true);
}
