namespace LumPlugin.RPC;

/// <summary>A request or, when nobody waits for its answer, a push. Either side may send one.</summary>
public sealed class RPCReq(int id, string action, JObject? param) : IToJson
{
    /// <exception cref="JsonException">The frame has no id or no action.</exception>
    public RPCReq(JObject data) : this(data["ID"].AsCheckedInt(), data["A"].AsString(), data["P"].OptObject())
    {
    }

    public int ID { get; } = id;

    /// <summary>In the form "Module.Method".</summary>
    public string Action { get; } = action;

    public JObject? Param { get; } = param;

    public OnRPCResp? OnResp { get; set; }

    /// <summary>When it was sent, in real seconds.</summary>
    public double StartTime { get; set; }

    public bool NeedResp => OnResp is not null;

    /// <summary>Answers a request; for a push it does nothing.</summary>
    public void Ret(string? error, JToken? ret) => OnResp?.Invoke(new RPCResp(this, error, ret, null));

    public void RetSuccess(JToken? ret) => Ret(null, ret);

    public void RetError(string error, JToken? ret = null) => Ret(error, ret);

    public JObject ToJson()
    {
        var json = new JObject { ["T"] = NeedResp ? "Req" : "Push", ["ID"] = ID, ["A"] = Action };
        if (Param is not null)
            json["P"] = Param;
        return json;
    }
}
