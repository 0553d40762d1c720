namespace Scrapfall.Content;

/// <summary>The pages that open over the main screen.</summary>
static class Pages
{
    public static void Register()
    {
        Assets.RegisterTemplate(FunctionDialog.TemplatePath, FunctionsPage.Build);
        Assets.RegisterTemplate(GasStationDialog.TemplatePath, GasStationPage.Build);
        Assets.RegisterTemplate(RedDiamondDialog.TemplatePath, RedDiamondPage.Build);
        Assets.RegisterTemplate(SetDialog.TemplatePath, SettingsPage.Build);
        Assets.RegisterTemplate(MainBoard.TemplatePath, DebugBoards.Services);
        Assets.RegisterTemplate(LocalizationBoard.TemplatePath, DebugBoards.Texts);
    }
}
