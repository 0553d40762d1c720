namespace LumPlugin.RPC;

public sealed partial class WsClient
{
    readonly Queue<RPCReq> reqQueue = [];
    readonly OrderedDictionary<int, RPCReq> sendingReq = [];
    int nowReqID;

    bool IsEnciphered => !string.IsNullOrEmpty(EncryptKey) && !string.IsNullOrEmpty(EncryptIV);

    /// <summary>Sends a request in its turn: after everything before it was answered, failed or timed out.</summary>
    public void Req(string action, JObject? param, OnRPCResp? cb) => SendInTurn(Message(action, param, cb));

    public void Push(string action, JObject? param) => SendInTurn(Message(action, param, null));

    /// <summary>Sends a request ahead of the queue, which then waits for its answer too.</summary>
    public void ReqNow(string action, JObject? param, OnRPCResp? cb) => Send(Message(action, param, cb));

    public void PushNow(string action, JObject? param) => Send(Message(action, param, null));

    RPCReq Message(string action, JObject? param, OnRPCResp? cb) => new(++nowReqID, action, param) { OnResp = cb };

    void SendInTurn(RPCReq req)
    {
        if (reqQueue.Count == 0 && sendingReq.Count == 0)
        {
            Send(req);
            return;
        }

        reqQueue.Enqueue(req);
        if (IsConnected)
            CheckToSend();
        else
            Connect();
    }

    /// <summary>Without a connection the queue stands still, so that what waits in it outlives the gap.</summary>
    void CheckToSend()
    {
        while (IsConnected && sendingReq.Count == 0 && reqQueue.TryDequeue(out var req))
            Send(req);
    }

    void Send(RPCReq req)
    {
        if (!IsConnected)
        {
            InvokeResp(req, ERR_OFFLINE);
            Connect();
            return;
        }

        req.StartTime = Time.RealNow;
        if (req.NeedResp)
            sendingReq[req.ID] = req;
        else
            Trace($"[WS] Asking the server for {req.Action} with {req.Param}");
        SendJson(req.ToJson());
    }

    void SendJson(JObject data)
    {
        if (IsConnected)
            socket!.Send(IsEnciphered ? AESUtil.Encrypt(data.ToString(), EncryptKey!, EncryptIV!) : data.ToString());
    }

    /// <summary>Requests are kept in the order sent, so the first is the one to time out next.</summary>
    RPCReq? OverdueRequest()
    {
        if (sendingReq.Count == 0)
            return null;

        var oldest = sendingReq.GetAt(0).Value;
        return Time.RealNow - oldest.StartTime >= REQ_TIMEOUT ? oldest : null;
    }

    void InvokeResp(RPCReq req, string error) => InvokeResp(new RPCResp(req, error, null, null) { IsNetErr = true });

    void InvokeResp(RPCReq req, JObject root) => InvokeResp(new RPCResp(req, root));

    void InvokeResp(RPCResp resp)
    {
        sendingReq.Remove(resp.Req!.ID);
        if (resp.Req.OnResp is not { } completion)
            return;

        TraceAnswer("The server's answer to", resp);
        Shield(() => completion(resp), $"[WS] The callback of {resp.Req.Action} failed:");
        CheckToSend();
    }
}
