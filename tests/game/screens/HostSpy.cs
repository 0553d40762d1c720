namespace Scrapfall.Tests;

/// <summary>Stands between a running game and its host. It notes videos and statistics, and can run out of videos.</summary>
public sealed class HostSpy : IHost
{
    readonly IHost _host = NativeModule.GetJavaIns();

    public HostSpy() => NativeModule.Attach(this);

    public bool HasVideo { get; set; } = true;

    /// <summary>The placement of every video that was asked for.</summary>
    public List<string> Videos { get; } = [];

    /// <summary>Each statistics event: its name and then its values, with blanks between them.</summary>
    public List<string> Events { get; } = [];

    public HostFunction? GetFunc(int number) => args =>
    {
        switch (NativeModule.funcIdMap.Single(entry => entry.Value == number).Key)
        {
            case "ins":
                return this;
            case "isVideoAdsReady":
                return HasVideo;
            case "showVideoAds":
                Videos.Add((string)args[0]!);
                break;
            case "reportEvent":
                Events.Add($"{args[0]} {string.Join(' ', ((Dictionary<string, object>)args[1]!).Values)}");
                break;
        }

        return _host.GetFunc(number)!(args);
    };
}
