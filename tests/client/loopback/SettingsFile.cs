using System.Text.Json;

namespace Scrapfall.Tests;

/// <summary>Points a game at a server. A run reads its settings once, so this comes before anything that uses a service.</summary>
public static class SettingsFile
{
    public const string AppId = "0123456789ABCDEF0123456789ABCDEF";

    public static void Write(string dataFolder, string url, bool tvMode = false) => File.WriteAllText(
        Path.Combine(dataFolder, "settings.json"),
        JsonSerializer.Serialize(new { gameServiceUrl = url, accountServiceUrl = url, userCenterUrl = url, appId = AppId, tvMode }));
}
