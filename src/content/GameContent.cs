namespace Scrapfall.Content;

/// <summary>The game's entry point: everything that is composed in code, and the scene it starts with.</summary>
public static class GameContent
{
    /// <summary>Starts the game in the current run. The scene is there after the first frame.</summary>
    public static void Start()
    {
        Register();
        Scene.Load(MenuScene.Name);
    }

    // The dialogs that a player opens from the main screen, all built in code on their first opening.
    static readonly string[] FirstOpenings =
        [FunctionDialog.TemplatePath, SetDialog.TemplatePath, GasStationDialog.TemplatePath, RedDiamondDialog.TemplatePath];

    /// <summary>
    /// Makes each dialog once and throws it away before the frame ends, so that it wakes and starts but is never drawn.
    /// The first opening of each runs a great deal of code for the first time; rehearsed in the frames before the first
    /// picture, that no longer makes a slow frame. Waking does what the first opening would: a new day's tasks are reset.
    /// </summary>
    public static void RehearseFirstOpenings()
    {
        foreach (var path in FirstOpenings)
            Assets.Require<Template>(path).Instantiate(ModMenu.Ins.Transform).Destroy();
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
