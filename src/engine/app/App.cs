namespace Scrapfall.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    static readonly PerRun<int> FrameRate = new();
    static readonly PerRun<bool> Awake = new();

    /// <summary>Whether a game runs in this process; without one there is no data folder, nor an asset folder.</summary>
    public static bool IsRunning => GameLoop.Running is not null;

    public static string DataFolder => GameLoop.Current.Platform.DataFolder;

    public static string AssetFolder => GameLoop.Current.Platform.AssetFolder;

    /// <inheritdoc cref="Platform.Locale"/>
    public static string Locale => GameLoop.Current.Platform.Locale;

    /// <summary>The store of <see cref="Platform.Credentials"/>, whose calls end between frames.</summary>
    public static PatientCredentials Credentials => GameLoop.Current.Credentials;

    /// <summary>The most frames a second that the window shows. At 0 or below it follows the display.</summary>
    public static int TargetFrameRate { get => FrameRate.Value; set => FrameRate.Value = value; }

    public static bool KeepsScreenAwake { get => Awake.Value; set => Awake.Value = value; }

    /// <summary>Asks for an orderly exit after this frame.</summary>
    public static void Quit() => GameLoop.Current.QuitRequested = true;

    /// <summary>Opens a web page in the user's browser. Anything but http and https could start a program, and is refused.</summary>
    public static void OpenUrl(string? url)
    {
        if (WebAddress.IsHttp(url))
            GameLoop.Current.Platform.OpenBrowser?.Invoke(new Uri(url));
        else
            Log.Warning("Refused to open an address that is not http or https.");
    }
}
