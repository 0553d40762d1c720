namespace LumPlugin.RPC;

/// <summary>The answer to an <see cref="RPCReq"/>.</summary>
public sealed class RPCResp(RPCReq? req, string? error, JToken? param, JObject? extra) : IToJson
{
    public RPCResp(RPCReq req, JObject data) : this(req, data["E"].GetString(), data["P"], data["EX"].GetObject())
    {
    }

    public RPCReq? Req { get; } = req;

    public string? Error { get; } = error;

    public JToken? Ret { get; } = param;

    public JObject? Extra { get; } = extra;

    /// <summary>The client made this answer itself, because the connection was lost or the request timed out.</summary>
    public bool IsNetErr { get; init; }

    public bool Success => Error is null;

    public JObject ToJson()
    {
        var json = new JObject { ["T"] = "Resp" };
        if (Req is not null)
            json["ID"] = Req.ID;
        if (Error is not null)
            json["E"] = Error;
        if (Ret is not null)
            json["P"] = Ret;
        if (Extra is not null)
            json["EX"] = Extra;
        return json;
    }
}
