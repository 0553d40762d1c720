using System.Collections.Concurrent;

namespace LumPlugin.RPC;

/// <summary>
/// Remote procedure calls in both directions, as JSON over one WebSocket, with heartbeats, time-outs and reconnection.
/// Everything it calls or raises runs on the main thread.
/// </summary>
public sealed partial class WsClient : Component
{
    public const string ERR_OFFLINE = "与服务器的连接已断开";
    public const string ERR_TIMEOUT = "请求超时";

    // All in real seconds, but for the count of quick attempts.
    public const float PING_INTERVAL = 1;
    public const float PING_TIMEOUT = 30;
    public const float REQ_TIMEOUT = 30;
    public const float RECON_INTERVAL = 1;
    public const float RECON_INTERVAL2 = 30;
    public const int RECON_TRY = 30;

    public string? URL;
    public string? EncryptKey;
    public string? EncryptIV;
    public bool AutoReconnect;
    public bool AutoPing;
    public bool WriteLog;

    /// <summary>The only thing that the connection's threads touch.</summary>
    readonly ConcurrentQueue<Action> actionQueue = new();

    double? lastPing;
    double? lastRecv;

    public event Action OnConnected = delegate { };

    public event Action OnClosed = delegate { };

    /// <summary>Raised with the server's reason when it orders the client to disconnect.</summary>
    public event Action<string?> OnServerKill = delegate { };

    public RPCRouter Router { get; } = new();

    /// <summary>The milliseconds from the latest answered ping to its pong.</summary>
    public int Ping { get; private set; }

    static long NowMilliseconds => (long)(Time.RealNow * 1000);

    public static WsClient Create() => Scene.AddKept<WsClient>("WsClient");

    protected override void OnWake() => Owner.KeepAcrossLoads();

    protected override void OnFrame()
    {
        while (actionQueue.TryDequeue(out var action))
            Log.Guard(action);
        if (Time.RealNow >= _reconnectAt)
            Connect();
        if (!IsConnected)
            return;

        if (Time.RealNow - lastRecv >= PING_TIMEOUT)
        {
            Log.Error("[WS] Nothing came from the server for too long, so the connection is closed.");
            Close();
            return;
        }

        if (AutoPing && (lastPing is null || Time.RealNow - lastPing >= PING_INTERVAL))
            SendPing();
        while (OverdueRequest() is { } request)
            InvokeResp(request, ERR_TIMEOUT);
    }

    // Destruction disables first, so this also closes the connection of a destroyed client.
    protected override void OnDisable()
    {
        _reconnectAt = null;
        connTry = 0;
        Close();
    }

    void SendPing()
    {
        lastPing = Time.RealNow;
        SendJson(new JObject { ["T"] = "Ping", ["P"] = NowMilliseconds });
    }

    void Trace(string line)
    {
        if (WriteLog)
            Log.Info(line);
    }

    /// <param name="whose">Whose answer it is, as the start of a sentence that the request's name ends.</param>
    void TraceAnswer(string whose, RPCResp resp)
    {
        if (!WriteLog)
            return;

        var asked = $"[WS] {whose} {resp.Req?.Action} with {resp.Req?.Param}";
        if (resp.Success)
            Log.Info($"{asked} is {resp.Ret}");
        else
            Log.Error($"{asked} is the error \"{resp.Error}\"");
    }
}
