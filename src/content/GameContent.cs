namespace Scrapfall.Content;

/// <summary>The game's entry point: everything that is composed in code, and the scene it starts with.</summary>
public static class GameContent
{
    /// <summary>Starts the game in the current run. The scene is there after the first frame.</summary>
    public static void Start()
    {
        Register();
        LanguageFont.Follow();
        Scene.Load(MenuScene.Name);
    }

    /// <summary>Begins, in the background, the slow parts of starting that need no window. Call it as early as the run allows.</summary>
    public static void Prepare() => CommonPanels.BeginDecodingMusic();

    /// <summary>Finds damaged values in a save before it loads. Hand it to the run.</summary>
    public static PreferenceCheck SaveCheck => SavedKeys.Check;

    /// <summary>Makes every template, sprite table and scene loadable by its path.</summary>
    public static void Register()
    {
        UIGrey.Init();
        BundleTypes.Allow(PatchableTypes.All);
        CommonPanels.Register();
        ClientPanels.Register();
        Pages.Register();
        SpriteTables.Register();
        Assets.RegisterTemplate(CarUpdateDialog.TemplatePath, PurchaseDialogs.NewStar);
        Assets.RegisterScene(MenuScene.Name, MenuScene.Build);
    }
}
