namespace Scrapfall.Gameplay;

/// <summary>The main screen's way to the gas station.</summary>
public sealed class GasStationButton : Component
{
    public void Click() => GasStationDialog.Show();
}
