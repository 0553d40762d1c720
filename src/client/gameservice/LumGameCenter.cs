namespace LumPlugin.LumGameCenter;

/// <summary>
/// The client of the game service, which takes event records and heartbeats and hands out the remote configuration. Its one
/// component keeps time for it. Without a service it behaves as it does without a network.
/// </summary>
public sealed partial class LumGameCenter : Component
{
    const float CheckSendLogSeconds = 1;
    const float SetAliveSeconds = 5;

    static readonly PerRun<State> Run = new(() => new State());

    float heartbeatTimer;
    float checkSendLogTimer = CheckSendLogSeconds;
    float setAliveTimer = SetAliveSeconds;
    long lastSendLog;

    /// <summary>Raised with <see cref="Config"/> at every <see cref="Init"/> and after every answered upload.</summary>
    public static event Action<JObject> OnConfigInited
    {
        add => Run.Value.OnConfigInited += value;
        remove => Run.Value.OnConfigInited -= value;
    }

    /// <summary>The remote configuration as last received, in this run or an earlier one.</summary>
    public static JObject Config => Run.Value.Config;

    public static LumGameConfig? AppConfig => Run.Value.AppConfig;

    public static string? CurUid => Run.Value.CurUid;

    static long Now => TimeUtil.Timestamp;

    /// <summary>A clock that was set back must not hold uploads up until it has caught up again.</summary>
    bool MayUpload => Now - lastSendLog is > LOG_SEND_INTERVAL or < 0;

    /// <summary>At start-up and on every return from the background.</summary>
    public static void Init(LumGameConfig config)
    {
        var state = Run.Value;
        if (state.AppConfig is null)
            Log.Guard(ReadValues);
        state.AppConfig = config;
        Log.Guard(CheckSession);

        if (!state.Timekeeper.IsAlive())
            state.Timekeeper = Scene.AddKept<LumGameCenter>("LumGameCenter");
        AnnounceConfig();
    }

    protected override void OnFrame()
    {
        if (IsDue(ref setAliveTimer, SetAliveSeconds))
            WriteSession(Run.Value.sessionID, Run.Value.sessionStart, Now);
        if (!ServiceSettings.Current.HasGameService || !WebRequest.IsNetworkReachable)
            return;

        if (IsDue(ref checkSendLogTimer, CheckSendLogSeconds) && MayUpload && SendLogs())
            lastSendLog = Now;
        if (Run.Value.hbInterval > 0 && IsDue(ref heartbeatTimer, Run.Value.hbInterval))
            RequestAPI("Report.Alive", new JObject { ["sessionId"] = Run.Value.sessionID }, null);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            StoreAliveTime();
        else if (AppConfig is { } config)
            Init(config);
    }

    protected override void OnQuit() => StoreAliveTime();

    protected override void OnDestroy() => StoreAliveTime();

    static bool IsDue(ref float timer, float periodSeconds)
    {
        timer += Time.RealDelta;
        if (timer < periodSeconds)
            return false;

        timer = 0;
        return true;
    }

    static void AnnounceConfig()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Run.Value.OnConfigInited))
            Log.Guard(Config, listener);
    }

    sealed class State
    {
        public readonly EventLog Events = new();
        public Action<JObject>? OnConfigInited;
        public LumGameCenter? Timekeeper;
        public LumGameConfig? AppConfig;
        public JObject Config = [];
        public string? CurUid, sessionID;
        public long sessionStart;
        public int hbInterval;
        public bool isValid;
    }
}
