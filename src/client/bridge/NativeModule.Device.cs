using System.Globalization;

namespace GameClient;

public sealed partial class NativeModule
{
    static readonly PerRun<string?> _deviceID = new();

    public string GetChannelName() => TextFrom("getChannelName");

    public string GetPkgType() => TextFrom("getPkgType");

    public JObject GetDeviceInfo() => JObject.OptParse(TextFrom("getDeviceInfo"));

    /// <summary>Asked of the host once, and fixed for this installation from then on.</summary>
    public string GetDeviceID() =>
        _deviceID.Value ??= EncryptedPrefs.GetString(Defines.SettingUDID, "") is { Length: > 0 } stored ? stored : StoreDeviceId();

    /// <summary>Texts go as they are and anything else as a double. An event without parameters is not sent.</summary>
    public void ReportEvent(string actionId, Dictionary<string, object>? parameters)
    {
        if (parameters is { Count: > 0 })
            getFunc("reportEvent")(actionId, parameters.ToDictionary(entry => entry.Key, entry => TextOrDouble(entry.Value)));
    }

    static object TextOrDouble(object value) => value is string ? value : Convert.ToDouble(value, CultureInfo.InvariantCulture);

    static string TextFrom(string operation) => getFunc(operation)() as string ?? "";

    static string StoreDeviceId()
    {
        var id = TextFrom("getDeviceID").Replace(" ", "", StringComparison.Ordinal);
        if (id.Length == 0 || id == Guid.Empty.ToString())
            id = Guid.NewGuid().ToString();
        EncryptedPrefs.SetString(Defines.SettingUDID, id);
        return id;
    }
}
