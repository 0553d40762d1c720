namespace LumPlugin.LumGameCenter;

/// <summary>What the game service is told about this game and this device.</summary>
public interface LumGameConfig
{
    string? AppID { get; }

    string? UDID { get; }

    string? PkgType { get; }

    /// <summary>The build's version code and the patch version, joined by a dot.</summary>
    string? PkgVersion { get; }

    JObject? DeviceInfo { get; }
}
