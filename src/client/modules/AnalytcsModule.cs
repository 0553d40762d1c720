using IServiceConfig = LumPlugin.LumGameCenter.LumGameConfig;

namespace GameClient;

/// <summary>Starts the game-service client, with the device as its user, and passes statistics on to the host.</summary>
public sealed class AnalytcsModule : BaseModule
{
    public void Init(Action? cb)
    {
        LumGameCenter.Init(new LumGameConfig(Client.Ins));
        SetAccount(Client.Ins.Native.GetDeviceID(), "none");
        cb?.Invoke();
    }

    public void Ready()
    {
    }

    public void Destroy()
    {
    }

    public void OnStart()
    {
    }

    public void OnEnd()
    {
    }

    public void Event(string id, string? label, Dictionary<string, object>? param) =>
        Client.Ins.Native.ReportEvent(id, param?.ToDictionary(entry => entry.Key, entry => TextOrNumber(entry.Value)));

    public void SetAccount(string id, string name) => LumGameCenter.SetAccount(id, name);

    public void SetValid() => LumGameCenter.SetValid();

    static object TextOrNumber(object value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal
            ? value
            : value.ToString() ?? "";

    /// <summary>Describes this game to the service. It holds its client, because it is also asked in the midst of a restart.</summary>
    public sealed class LumGameConfig(Client client) : IServiceConfig
    {
        public string AppID => Defines.LUM_GAME_CENTER_APPID;

        public string UDID => client.Native.GetDeviceID();

        public string PkgType => client.Native.GetPkgType();

        public string PkgVersion => $"{NumberText.Of(client.Config.VersionCode)}.{NumberText.Of(UpdateManager.Ins.PatchVersionCode)}";

        public JObject DeviceInfo => client.Native.GetDeviceInfo();
    }
}
