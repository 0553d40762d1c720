namespace Scrapfall.Gameplay;

/// <summary>The main screen's way to the settings.</summary>
public sealed class SetButton : Component
{
    public void OnSetButtonClick() => SetDialog.Show();
}
