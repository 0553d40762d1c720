namespace GameClient;

/// <summary>The game's link to the world outside: its configuration and the modules that talk to the host and the services.</summary>
public sealed class Client : Component
{
    public const string StartScene = "Menu";

    static readonly PerRun<Client?> Instance = new();

    public readonly List<BaseModule> modList = [];

    public bool Inited;
    public ClientConfig Config = null!;
    public NativeModule Native = null!;
    public EventModule Event = null!;
    public AdsModule Ads = null!;
    public AnalytcsModule Analytcs = null!;
    public LoginModule Login = null!;
    public IAPModule IAP = null!;
    public NotificationModule Notification = null!;
    public WordFilterModule WordFilter = null!;

    /// <summary>Null before start-up, and for a moment during a restart.</summary>
    public static Client Ins => Instance.Value!;

    public static bool IsInited => Ins is { Inited: true };

    public static Client Create() => Instance.Value = Scene.AddKept<Client>(nameof(Client));

    /// <summary>Starts the modules one after another and returns at once; some wait for the host or a service.</summary>
    public void Init(Action? cb)
    {
        Log.Info("Starting the client's modules.");
        AddModules();
        modList.ForEachAsync(StartModule, () =>
        {
            modList.ForEach(mod => mod.Ready());
            Log.Info("The client's modules are ready.");
            cb?.Invoke();
            Inited = true;
        });
    }

    public void AddModules()
    {
        AddModule(out Native);
        AddModule(out Event);
        AddModule(out Ads);
        AddModule(out Analytcs);
        AddModule(out Login);
        AddModule(out IAP);
        AddModule(out Notification);
        AddModule(out WordFilter);
    }

    public void AddModule<T>(out T mod) where T : BaseModule, new() => AddModule(out mod, typeof(T));

    public void AddModule<T>(out T mod, Type type) where T : BaseModule
    {
        mod = (T)Activator.CreateInstance(type)!;
        if (mod is Component component)
            Owner.Add(component);
        modList.Add(mod);
    }

    public void RestartGame()
    {
        Scene.OwnRoots.ForEach(root => root.Destroy());
        Destroy();
        Scene.Load(StartScene);
    }

    /// <summary>Destroys the client's whole object.</summary>
    public new void Destroy() => Owner.Destroy();

    protected override void OnWake() => Config = ClientConfig.Load();

    protected override void OnPause(bool paused)
    {
        if (!IsInited)
            return;

        if (paused)
            Notification.Register();
        else
            Notification.Clean();
    }

    protected override void OnDestroy()
    {
        modList.ForEach(mod => mod.Destroy());
        Config.StopFollowingServer();
        if (Ins == this)
            Instance.Value = null;
    }

    void StartModule(BaseModule mod, Action next) => mod.Init(() =>
    {
        // A service may answer after a restart has replaced this client.
        if (!IsDestroyed)
            next();
    });
}
