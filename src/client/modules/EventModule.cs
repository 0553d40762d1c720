namespace GameClient;

/// <summary>The bus that carries events from one screen to another. Registrations end with the client.</summary>
public sealed class EventModule : BaseModule
{
    readonly Dictionary<int, Listener?> evtMap = [];

    public delegate void Listener(ClientEvent evt, object[] args);

    public void Init(Action cb) => cb();

    public void Ready()
    {
    }

    public void Destroy()
    {
    }

    public void Register(ClientEvent evt, Listener listener) => evtMap[evt.ID] = evtMap.GetValueOrDefault(evt.ID) + listener;

    public void Remove(ClientEvent evt, Listener listener)
    {
        if (evtMap.ContainsKey(evt.ID))
            evtMap[evt.ID] -= listener;
    }

    public void RemoveAll(ClientEvent evt) => evtMap.Remove(evt.ID);

    public void RemoveAll() => evtMap.Clear();

    /// <summary>A listener that throws is logged, and ends this raise without harming the caller.</summary>
    public void Trigger(ClientEvent evt, object[] args) => Log.Guard(() => evtMap.GetValueOrDefault(evt.ID)?.Invoke(evt, args));
}
