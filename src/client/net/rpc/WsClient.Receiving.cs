/*
 * Decodes the server's messages and acts on them. Receive deciphers and parses the text, then
 * Dispatch picks a handler by the frame's "T". Requests and pushes go to the Router, and answers
 * are matched by ID with sendingReq. Malformed input is logged and dropped, leaving the connection
 * open.
 */
using System.Security.Cryptography;

namespace LumPlugin.RPC;

public sealed partial class WsClient
{
    const string UnsupportedError = "RPC请求不支持";

    /// <summary>
    /// Keeps a handler's own exception from reaching Receive, which would report a JsonException or
    /// FormatException as a malformed message.
    /// </summary>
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
        // Noted before decoding, so even an unreadable message counts as received.
        lastRecv = Time.RealNow;
        try
        {
            if (IsEnciphered)
                text = AESUtil.Decrypt(text, EncryptKey!, EncryptIV!);
            Dispatch(JObject.Parse(text) ?? throw new JsonException("A frame must hold an object."));
        }
        catch (Exception exception) when (exception is JsonException or FormatException or CryptographicException)
        {
            Log.Error($"[WS] A message from the server is malformed: \"{Log.Quote(text)}\"");
            Log.Exception(exception);
        }
    }

    void Dispatch(JObject root)
    {
        // An unknown type gives null and is ignored without a log entry.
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

    /// <summary>
    /// The difference in milliseconds: a "P" of 1000 read at 1045 gives a Ping of 45.
    /// </summary>
    void OnWsPong(JObject root) => Ping = (int)(NowMilliseconds - root["P"].AsCheckedLong());

    void OnWsReq(JObject root)
    {
        var req = new RPCReq(root);
        // Only "Req" gets a way to answer. For a push OnResp stays null, so the RetError below
        // sends nothing.
        if (root["T"].AsString() == "Req")
            req.OnResp = Answer;
        else
            Trace($"[WS] The server asks for {req.Action} with {req.Param}");

        if (Router.Get(req.Action) is { } handler)
            Shield(() => handler(req), $"[WS] Handling the server's {req.Action} failed:");
        else
            req.RetError(UnsupportedError);
    }

    void Answer(RPCResp resp)
    {
        TraceAnswer("The answer to the server's", resp);
        SendJson(resp.ToJson());
    }

    void OnWsResp(JObject root)
    {
        var id = root["ID"].AsCheckedInt();
        // An ID no longer in sendingReq is only logged, so one request is not answered twice.
        if (sendingReq.TryGetValue(id, out var req))
            InvokeResp(req, root);
        else
            Log.Error($"[WS] An answer came to request {id}, for which nothing is waiting.");
    }

    void OnWsKill(JObject root)
    {
        var reason = root["R"].GetString();
        Trace($"[WS] The server asks to close the connection: \"{reason}\"");
        // Called before Close, while the socket is still attached, so the callback can change
        // Enabled before HandleClosed decides on a retry.
        Log.Guard(reason, OnServerKill);
        Close();
    }
}
