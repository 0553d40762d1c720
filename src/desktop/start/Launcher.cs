namespace Scrapfall.Desktop;

/// <summary>Puts the game together with the real world, and takes both down again in order.</summary>
static class Launcher
{
    public static readonly string LogFileName = DataFiles.Log.Name;

    /// <summary>Plays until the game or the player quits, or a quit signal comes.</summary>
    public static void Play(string dataFolder, QuitSignals signals)
    {
        var mixer = new Mixer();

        // A session bus that takes calls and never answers would hold up the window library's start and the credential store.
        var silentBus = SessionBus.HideIfSilent();

        // The loop claims the data folder before it logs anything, so a second copy never writes to the log of the first.
        Log.Written += new LogFile(new DataGate(dataFolder).PathOf(DataFiles.Log), TimeProvider.System).Write;
        using var game = Open(dataFolder, mixer);
        if (silentBus is not null)
            Log.Warning(silentBus);

        signals.Guard(game, dataFolder);
        using (game.Hold())
        {
            GameContent.Prepare();
            CodeWarming.Begin();
            Assets.PrepareSprites();
        }

        if (signals.Received)
        {
            Quit(game, dataFolder);
            return;
        }

        // Opening a display and a window are native calls that may never return; they leave the game between frames.
        using var icon = new WindowIcon();
        using var sdl = new SdlLibrary();
        LostDisplay.Watch(game, dataFolder, signals);
        using var window = new GameWindow();
        icon.ApplyTo(window);
        using var audio = new AudioDevice(mixer);
        Log.Info($"{Product.Name} {Product.Version} started on {SDL_GetCurrentVideoDriver()}, locale {App.Locale}.");

        using (game.Hold())
        {
            NativeModule.Attach(new DesktopHost());
            GameContent.Start();
        }

        var loop = new WindowLoop(game, window, audio);
        while (!signals.Received && !loop.IsOver)
            loop.RunFrame();

        // Saving comes before the slower business of closing devices, and before the line that ends the log.
        Quit(game, dataFolder, loop.FrameTimes);
    }

    /// <exception cref="StartException">The data folder is a file, or read-only.</exception>
    /// <exception cref="DataFolderException">The data folder cannot be had for another reason.</exception>
    static GameLoop Open(string dataFolder, Mixer mixer)
    {
        try
        {
            return new GameLoop(new Platform
            {
                DataFolder = dataFolder,
                SaveCheck = GameContent.SaveCheck,
                Mixer = mixer,
                Locale = UserLocale.Current,
                IsNetworkReachable = new NetworkWatch().IsReachable,
                OpenBrowser = Browser.Open,
                Credentials = SystemCredentials.Open(Product.Name, dataFolder),
            });
        }
        catch (DataFolderException error) when (!error.HeldByAnother && FolderRefusal.Explain(dataFolder) is { } plainly)
        {
            throw new StartException(plainly);
        }
    }

    public static string NotSaved(string dataFolder, string reason) => $"The latest progress could not be saved in {dataFolder}: {reason}";

    /// <exception cref="DataFolderException">The latest progress is not on disk.</exception>
    static void Quit(GameLoop game, string dataFolder, FrameTimes? frameTimes = null)
    {
        game.Dispose();
        if (frameTimes is not null)
            Log.Info(frameTimes.ToString());
        if (game.SaveFailure is FolderTakenException taken)
        {
            throw new DataFolderException(
                $"Another copy of the game took over {dataFolder} while this one ran, so this one quit without saving over it.",
                taken,
                heldByAnother: true);
        }

        if (game.SaveFailure is { } failure)
            throw new DataFolderException(NotSaved(dataFolder, failure.Message), failure);
    }
}
