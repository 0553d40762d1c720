namespace GameClient;

/// <summary>The completions that wait for the host's answers, and the handlers of its events.</summary>
public sealed class NativeDelegate(Component client)
{
    /// <summary>The callback id that asks for no answer.</summary>
    public const int NoAnswerId = -1;

    readonly Dictionary<int, Action<JObject?>> cbList = [];
    readonly Dictionary<string, Action<JObject?>?> evtList = [];
    int cbID;

    public int WrapCallback(Action<JObject?>? cb)
    {
        if (cb is null)
            return NoAnswerId;

        cbList[++cbID] = cb;
        return cbID;
    }

    /// <summary>Runs the completion on the next frame, so never inside the host's call. A text that is no object gives null.</summary>
    public void OnCallback(int id, string? content)
    {
        if (cbList.Remove(id, out var cb) && client.IsAlive())
            client.StartRoutine(Deliver(cb, content));
    }

    public void OnEvent(string evt, string? content) => evtList.GetValueOrDefault(evt)?.Invoke(JObject.OptParse(content, null));

    public void RegisterEvent(string evt, Action<JObject?> cb) => evtList[evt] = evtList.GetValueOrDefault(evt) + cb;

    public void RemoveEvent(string evt, Action<JObject?> cb)
    {
        if (evtList.ContainsKey(evt))
            evtList[evt] -= cb;
    }

    static IEnumerator<Wait> Deliver(Action<JObject?> cb, string? content)
    {
        yield return Wait.Frame;
        cb(JObject.OptParse(content, null));
    }
}
