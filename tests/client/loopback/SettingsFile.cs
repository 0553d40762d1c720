using System.Text.Json;

namespace Scrapfall.Tests;

/// <summary>Points a game at a server. A run reads its settings once, so this must come before any service is used.</summary>
public static class SettingsFile
{
    public const string AppId = "0123456789ABCDEF0123456789ABCDEF";

    public static void Write(string dataFolder, string url, bool tvMode = false)
    {
        var settings = new { gameServiceUrl = url, accountServiceUrl = url, userCenterUrl = url, appId = AppId, tvMode };
        File.WriteAllText(Path.Combine(dataFolder, "settings.json"), JsonSerializer.Serialize(settings));
    }
}
