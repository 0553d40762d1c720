namespace Scrapfall.Engine;

/// <summary>Everything a run takes from the world outside. The window hands in the real things; tests hand in their own.</summary>
public sealed record Platform
{
    /// <summary>Where the save and the log live.</summary>
    public required string DataFolder { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>The screen that the game sees, in pixels, whatever the size of the window.</summary>
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    /// <summary>The part of the screen that nothing covers; all of it unless given.</summary>
    public Rect? SafeArea { get; init; }

    /// <summary>What the audio device plays. Without one, sounds are neither decoded nor mixed.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>The user's language as a tag such as "en-GB" or "zh-TW".</summary>
    public string Locale { get; init; } = "en";

    /// <summary>Whether the machine is on a network. It may be asked every frame.</summary>
    public Func<bool> IsNetworkReachable { get; init; } = () => true;

    /// <summary>Where secrets such as a password are kept, outside the save. By default there is none, and nothing is kept.</summary>
    public ICredentialStore Credentials { get; init; } = NoCredentials.Instance;

    /// <summary>Finds damaged values in a save before it is loaded, so that an older copy can be loaded instead.</summary>
    public PreferenceCheck? SaveCheck { get; init; }

    /// <summary>Shows a web address to the user.</summary>
    public Action<Uri>? OpenBrowser { get; init; }
}
