/*
 * Opens and closes the socket and decides when to try again. Socket events are queued on
 * actionQueue and run later, if their connection is still current. Close detaches the socket at
 * once and queues HandleClosed, which fails the waiting requests, calls OnClosed and may set the
 * time of the next try.
 */
namespace LumPlugin.RPC;

public sealed partial class WsClient
{
    WebSocketConnection? socket;
    /// <summary>
    /// Tries since the last successful opening; it selects the delay before the next one.
    /// </summary>
    int connTry;
    double? _reconnectAt;

    /// <summary>Changes on the main thread only, so it holds for as long as a caller looks.</summary>
    public bool IsConnected { get; private set; }

    public void Connect()
    {
        if (socket is not null)
            return;

        _reconnectAt = null;
        // A null address is refused too. Clearing Enabled keeps HandleClosed from scheduling
        // another try.
        if (URL?.StartsWith("ws://", StringComparison.OrdinalIgnoreCase) != true
            || !Uri.IsWellFormedUriString(URL, UriKind.Absolute))
        {
            Log.Error($"[WS] \"{URL}\" is not a WebSocket address, so there is no connection.");
            Enabled = false;
            return;
        }

        connTry++;
        Enabled = true;
        var connection = new WebSocketConnection(new Uri(URL));
        // Set before Open, or early events would fail the check in HandOver.
        socket = connection;
        connection.Opened += () => HandOver(connection, HandleOpened);
        connection.Received += text => HandOver(connection, () => Receive(text));
        connection.Closed += () => HandOver(connection, () => HandleEnd(connection));
        connection.Open();
    }

    public void Close()
    {
        if (socket is null)
            return;

        socket.Close();
        socket = null;
        IsConnected = false;
        // Queued without HandOver, whose check would drop it now that socket is null. Enabled
        // stays as it was, so a retry can follow.
        actionQueue.Enqueue(HandleClosed);
    }

    /// <summary>Passes an event to the main thread, where it counts only while its connection is the current one.</summary>
    void HandOver(WebSocketConnection connection, Action action) => actionQueue.Enqueue(() =>
    {
        if (connection == socket)
            action();
    });

    void HandleOpened()
    {
        Trace("[WS] Connected to the server.");
        IsConnected = true;
        connTry = 0;
        Log.Guard(OnConnected);
        CheckToSend();
    }

    void HandleEnd(WebSocketConnection connection)
    {
        if (connection.Error is { } error)
            Log.Error($"[WS] {error}: the connection is closed");
        Close();
    }

    void HandleClosed()
    {
        Trace(lastRecv is null ? "[WS] Could not connect to the server." : "[WS] The connection to the server was lost.");
        lastPing = lastRecv = null;
        // Iterates over a copy, so sendingReq may change while the answers are given out.
        foreach (var request in sendingReq.Values.ToList())
            InvokeResp(request, ERR_OFFLINE);

        Log.Guard(OnClosed);
        // OnClosed may already have called Connect; then socket is set and no retry is planned.
        if (Enabled && AutoReconnect && socket is null)
            _reconnectAt = Time.RealNow + (connTry < RECON_TRY ? RECON_INTERVAL : RECON_INTERVAL2);
    }
}
