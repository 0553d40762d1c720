using System.Security.Cryptography;

namespace LumPlugin.RPC;

public sealed partial class WsClient
{
    const string UnsupportedError = "RPC请求不支持";

    static void Shield(Action callback, string complaint)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Error($"{complaint} {exception}");
        }
    }

    void Receive(string text)
    {
        lastRecv = Time.RealNow;
        try
        {
            if (IsEnciphered)
                text = AESUtil.Decrypt(text, EncryptKey!, EncryptIV!);
            Dispatch(JObject.Parse(text) ?? throw new JsonException("A frame must hold an object."));
        }
        catch (Exception exception) when (exception is JsonException or FormatException or CryptographicException)
        {
            Log.Error("[WS] 收到数据格式异常：" + text);
            Log.Exception(exception);
        }
    }

    void Dispatch(JObject root)
    {
        Action<JObject>? handle = root["T"].AsString() switch
        {
            "Ping" => OnWsPing,
            "Pong" => OnWsPong,
            "Req" or "Push" => OnWsReq,
            "Resp" => OnWsResp,
            "Kill" => OnWsKill,
            _ => null,
        };
        handle?.Invoke(root);
    }

    void OnWsPing(JObject root) => SendJson(new JObject { ["T"] = "Pong", ["P"] = root["P"] });

    void OnWsPong(JObject root) => Ping = (int)(NowMilliseconds - root["P"].AsCheckedLong());

    void OnWsReq(JObject root)
    {
        var req = new RPCReq(root);
        if (root["T"].AsString() == "Req")
            req.OnResp = Answer;
        else
            Trace($"[WS] << {req.Action} P:{req.Param}");

        if (Router.Get(req.Action) is { } handler)
            Shield(() => handler(req), "RPC处理发生异常");
        else
            req.RetError(UnsupportedError);
    }

    void Answer(RPCResp resp)
    {
        TraceAnswer("<<", resp);
        SendJson(resp.ToJson());
    }

    void OnWsResp(JObject root)
    {
        var id = root["ID"].AsCheckedInt();
        if (sendingReq.TryGetValue(id, out var req))
            InvokeResp(req, root);
        else
            Log.Error($"收到未知请求ID {id} 的回复");
    }

    void OnWsKill(JObject root)
    {
        var reason = root["R"].GetString();
        Trace("服务器要求断开连接：" + reason);
        Log.Guard(reason, OnServerKill);
        Close();
    }
}
