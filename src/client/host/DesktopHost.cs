namespace Scrapfall.Services;

/// <summary>
/// The host on a desktop. There is no advert network, shop or social network behind it: a video is a short intermission,
/// paying and logging in are declined, and what has no meaning here is only logged.
/// </summary>
public sealed class DesktopHost : IHost
{
    const string PackageType = "desktop";

    /// <summary>Any object, even an empty one, would count as paid or logged in.</summary>
    const string Declined = "null";

    /// <summary>Boxed once, because buttons keep asking whether a video is ready.</summary>
    static readonly object Yes = true;

    readonly Dictionary<int, HostFunction> _functions;
    Intermissions _intermissions = new();
    IHostCallback? _game;

    public DesktopHost() => _functions = NativeModule.funcIdMap.ToDictionary(entry => entry.Value, entry => FunctionFor(entry.Key));

    public HostFunction? GetFunc(int number) => _functions.GetValueOrDefault(number);

    HostFunction FunctionFor(string name) => name switch
    {
        "ins" => _ => this,
        "setCallback" => Doing(args => Connect((IHostCallback?)args[0])),
        "init" => Doing(args => Answer(args[0], new JObject { ["Config"] = Configuration(ServiceSettings.Current) }.ToString())),
        "getChannelName" or "getPkgType" => _ => PackageType,
        "getDeviceID" => _ => Guid.NewGuid().ToString(),
        "getDeviceInfo" => _ => new JObject { ["platform"] = PackageType }.ToString(),
        "isVideoAdsReady" => _ => Yes,
        "showVideoAds" => Doing(args => ShowIntermission(rewarded: true, startId: args[1], finishId: args[2])),
        "showInterAds" => Doing(args => ShowIntermission(rewarded: false, startId: args[1], finishId: args[2])),
        "login" or "order" => Doing(args => Answer(args[1], Declined)),
        "connectSNS" => Doing(args => Answer(args[1], Status(false))),
        "openWebView" => Doing(args => App.OpenUrl((string?)args[0])),
        "quit" => Doing(_ => App.Quit()),
        _ => Doing(args => Log.Info(args is [string subject, ..]
            ? $"[Host] The desktop skips {name} \"{subject}\"."
            : $"[Host] The desktop skips {name}.")),
    };

    void Connect(IHostCallback? game)
    {
        _game = game;
        _intermissions = new Intermissions();
    }

    void ShowIntermission(bool rewarded, object? startId, object? finishId) =>
        _intermissions.Add(rewarded, () => Answer(startId, "{}"), waited => Answer(finishId, Status(rewarded && waited)));

    void Answer(object? id, string content)
    {
        if (id is int wanted and not NativeDelegate.NoAnswerId)
            _game?.onCallback(wanted, content);
    }

    /// <summary>Switches off whatever has nothing behind it, so that no button is dead.</summary>
    static JObject Configuration(ServiceSettings settings) => new()
    {
        ["TypeName"] = PackageType,
        ["SupportQuit"] = true,
        ["SupportFeedback"] = settings.HasGameService,
        ["SupportUserCenter"] = settings.UserCenterUrl.Length > 0,
        ["SupportQRCode"] = settings.HasAccountService,
        ["UseTavo"] = settings.HasAccountService,
        ["TavoAppID"] = settings.AppId,
        ["SupportShare"] = false,
        ["SupportMoreGame"] = false,
        ["SupportSNS"] = false,
        ["SupportFaceBook"] = false,
    };

    static string Status(bool succeeded) => new JObject { ["Status"] = succeeded }.ToString();

    static HostFunction Doing(Action<ReadOnlySpan<object?>> action) => args =>
    {
        action(args);
        return null;
    };
}
