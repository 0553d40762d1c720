/*
 * Builds the configuration from an encrypted resource that ships with the game. Load creates the
 * object, and Set fills it and subscribes it to the game service's configuration event, through
 * which the server layer arrives. Client.OnDestroy ends that subscription by StopFollowingServer.
 */
using System.Security.Cryptography;

namespace GameClient;

/// <summary>The client's configuration: five values that ship with the build, and three layers that arrive at run time.</summary>
public sealed partial class ClientConfig : IBuildConfig, IToJson
{
    const string ResourcePath = nameof(ClientConfig);

    public string? Version;
    public int VersionCode;
    public bool TVMode;
    public bool Log;
    public bool ShowFPS;

    public static ClientConfig Load()
    {
        var config = new ClientConfig();
        config.Set(JObject.OptParse(ReadResource()));
        // Must follow Set, which overwrites TVMode. A null in the service settings leaves the
        // build's value standing.
        config.TVMode = ServiceSettings.Current.TvMode ?? config.TVMode;
        return config;
    }

    public void Set(JObject data)
    {
        Version = data["Version"].OptString();
        VersionCode = data["VersionCode"].OptInt();
        TVMode = data["TVMode"].OptBool();
        Log = data["Log"].OptBool();
        ShowFPS = data["ShowFPS"].OptBool();
        // Call Set once per instance: a second call would subscribe again, and StopFollowingServer
        // removes one subscription.
        LumGameCenter.OnConfigInited += UpdateServerConfig;
    }

    public JObject ToJson() => new() { ["TVMode"] = TVMode, ["Log"] = Log, ["ShowFPS"] = ShowFPS };

    /// <summary>The game service outlives a restart, and would keep every earlier configuration alive.</summary>
    internal void StopFollowingServer() => LumGameCenter.OnConfigInited -= UpdateServerConfig;

    static string? ReadResource()
    {
        try
        {
            if (UResources.Load<TextAsset>(ResourcePath) is { } resource)
                return DESUtil.DefaultDecrypt(resource.Text);
            // The full name is needed because this class's Log field hides the logger.
            Scrapfall.Engine.Log.Error($"{ResourcePath} is missing.");
        }
        catch (Exception error) when (error is FormatException or CryptographicException or InvalidCastException)
        {
            Scrapfall.Engine.Log.Error($"{ResourcePath} cannot be deciphered: {error.Message}");
        }

        return null;
    }
}
