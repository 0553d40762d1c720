using System.Text;

namespace Scrapfall.Services;

/// <summary>
/// Where the back ends are, from the optional settings file in the data folder. An empty address means that there is no such
/// service, which is the default. Addresses have no trailing slash.
/// </summary>
public sealed record ServiceSettings
{
    public static readonly string FileName = DataFiles.Settings.Name;

    static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static readonly PerRun<ServiceSettings> Loaded = new(Load);

    /// <summary>The file is read once a run, when first needed.</summary>
    public static ServiceSettings Current => Loaded.Value;

    public string GameServiceUrl { get; init; } = "";

    public string AccountServiceUrl { get; init; } = "";

    public string UserCenterUrl { get; init; } = "";

    public string AppId { get; init; } = "";

    /// <summary>Null leaves the choice to the build's configuration.</summary>
    public bool? TvMode { get; init; }

    public bool HasGameService => GameServiceUrl != "";

    public bool HasAccountService => AccountServiceUrl != "";

    static ServiceSettings Load()
    {
        try
        {
            // A pipe or a device at the name is refused without waiting on it, and a huge file without reading it.
            var bytes = DataGate.Current.Read(DataFiles.Settings);
            return bytes is null ? new ServiceSettings() : Parse(StrictText.GetString(WithoutByteOrderMark(bytes)));
        }
        catch (Exception error) when (error is JsonException or DecoderFallbackException || error.IsFileError())
        {
            Log.Error($"{FileName} cannot be used, so the default settings apply: {error.Message}");
            return new ServiceSettings();
        }
    }

    static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes;

    static ServiceSettings Parse(string text)
    {
        var json = JObject.Parse(text) ?? throw new JsonException("It must hold one JSON object.");
        return new ServiceSettings
        {
            GameServiceUrl = Address(json["gameServiceUrl"]),
            AccountServiceUrl = SecureAddress(json["accountServiceUrl"]),
            UserCenterUrl = SecureAddress(json["userCenterUrl"]),
            AppId = Text(json["appId"]),
            TvMode = Switch(json["tvMode"]),
        };
    }

    static string Address(JToken setting)
    {
        var url = Text(setting);
        if (url != "" && !WebAddress.IsHttp(url))
            throw Refuse(setting, "an http or https address");
        return url.TrimEnd('/');
    }

    /// <summary>For a service that is sent passwords or tokens, which must not leave this machine in the clear.</summary>
    static string SecureAddress(JToken setting)
    {
        var url = Address(setting);
        if (url != "" && new Uri(url) is { Scheme: not "https", IsLoopback: false })
            throw Refuse(setting, "an https address, unless it is on this machine");
        return url;
    }

    static string Text(JToken setting) => setting.IsValid ? setting.GetString()?.Trim() ?? throw Refuse(setting, "a text") : "";

    static bool? Switch(JToken setting) => setting.IsValid ? setting.GetBool() ?? throw Refuse(setting, "true or false") : null;

    static JsonException Refuse(JToken setting, string expected) => new($"\"{setting.Name}\" must be {expected}.");
}
