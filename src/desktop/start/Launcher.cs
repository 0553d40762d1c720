namespace Scrapfall.Desktop;

/// <summary>Puts the game together with the real world, and takes both down again in order.</summary>
static class Launcher
{
    public const string LogFileName = "scrapfall.log";

    public static void Play(string dataFolder)
    {
        using var signals = new QuitSignals();
        var mixer = new Mixer();

        // The loop claims the data folder before it logs anything, so a second copy never writes to the log of the first.
        Log.Written += new LogFile(Path.Combine(dataFolder, LogFileName), TimeProvider.System).Write;
        using var game = new GameLoop(new Platform
        {
            DataFolder = dataFolder,
            SaveCheck = GameContent.SaveCheck,
            Mixer = mixer,
            Locale = UserLocale.Current,
            IsNetworkReachable = new NetworkWatch().IsReachable,
            OpenBrowser = OpenBrowser,
            Credentials = SystemCredentials.Open(Product.Name, dataFolder),
        });

        GameContent.Prepare();
        CodeWarming.Begin();
        Assets.PrepareSprites();
        using var icon = new WindowIcon();
        using var sdl = new SdlLibrary();
        using var window = new GameWindow();
        icon.ApplyTo(window);
        using var audio = new AudioDevice(mixer);
        Log.Info($"{Product.Name} {Product.Version} started on {SDL_GetCurrentVideoDriver()}, locale {App.Locale}.");

        NativeModule.Attach(new DesktopHost());
        GameContent.Start();
        var loop = new WindowLoop(game, window, audio);
        while (!signals.Received && !loop.IsOver)
            loop.RunFrame();

        // Saving comes before the slower business of closing devices, and before the line that ends the log.
        game.Dispose();
        Log.Info(loop.FrameTimes.ToString());
        if (game.SaveFailure is { } failure)
            throw new DataFolderException($"The latest progress could not be saved in {dataFolder}: {failure.Message}", failure);
    }

    static void OpenBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"No browser could be opened for {address.Host}.");
    }
}
