namespace Scrapfall.Content;

/// <summary>The pages that open over the main screen.</summary>
static class Pages
{
    public static void Register()
    {
        Assets.RegisterTemplate(FunctionDialog.Path, FunctionsPage.Build);
        Assets.RegisterTemplate(GasStationDialog.Path, GasStationPage.Build);
        Assets.RegisterTemplate(RedDiamondDialog.Path, RedDiamondPage.Build);
        Assets.RegisterTemplate(SetDialog.Path, SettingsPage.Build);
        Assets.RegisterTemplate(MainBoard.Path, DebugBoards.Services);
        Assets.RegisterTemplate(LocalizationBoard.Path, DebugBoards.Texts);
    }
}
