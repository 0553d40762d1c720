namespace GameClient;

/// <summary>The bridge to the <see cref="IHost"/>: calls its operations by name and hands its answers and events on.</summary>
public sealed partial class NativeModule : BaseModule
{
    static readonly PerRun<IHost?> nativeClass = new();
    static readonly PerRun<IHost?> ins = new();

    NativeDelegate nativeDelegate = null!;

    /// <summary>Hands in the host of this run, before its first scene loads.</summary>
    public static void Attach(IHost host)
    {
        nativeClass.Value = host;
        ins.Value = null;
    }

    /// <summary>The object that performs the operations, which the attached host names when first asked.</summary>
    public static IHost GetJavaIns() => ins.Value ??= (IHost)Lookup(nativeClass.Value, "ins")()!;

    /// <exception cref="MissingMethodException">The name is not in the table, or the host lacks the operation.</exception>
    public static HostFunction getFunc(string name) => Lookup(GetJavaIns(), name);

    public void Init(Action cb)
    {
        var client = Client.Ins;
        nativeDelegate = new NativeDelegate(client);
        getFunc("setCallback")(new AndroidDelegate(nativeDelegate));
        getFunc("init")(IdForObject(answer =>
        {
            client.Config.UpdateNativeConfig(answer["Config"].OptObject());
            client.Login.LoginData = answer["LoginData"].GetObject();
            cb();
        }));
    }

    public void Ready() => RegisterEvent(Defines.ConfigUpdateEvent, Client.Ins.Config.UpdateThirdConfig);

    public void Destroy()
    {
    }

    public void RegisterEvent(string evt, Action<JObject?> cb) => nativeDelegate.RegisterEvent(evt, cb);

    public void RemoveEvent(string evt, Action<JObject?> cb) => nativeDelegate.RemoveEvent(evt, cb);

    /// <summary>Raises an event as if the host had sent it.</summary>
    public void OnEvent(string evt, string? content) => nativeDelegate.OnEvent(evt, content);

    static HostFunction Lookup(IHost? host, string name) => funcIdMap.TryGetValue(name, out var number)
        ? host?.GetFunc(number) ?? throw new MissingMethodException($"NativeFunc {name} not found")
        : throw new MissingMethodException($"NativeFunc {name} not found in dict");

    /// <summary>The callback id for a completion to which an answer that is no object means the same as an empty one.</summary>
    int IdForObject(Action<JObject>? cb) => nativeDelegate.WrapCallback(cb is null ? null : answer => cb(answer ?? []));

    /// <summary>The host's way back into one client. Ids begin anew with the next, which a late answer must not reach.</summary>
    public sealed class AndroidDelegate(NativeDelegate target) : IHostCallback
    {
        public void onCallback(int id, string? content) => target.OnCallback(id, content);

        public void onEvent(string evt, string? content) => target.OnEvent(evt, content);
    }
}
