namespace GameClient;

/// <summary>The name of an event on the client's bus. While there is no client, using it does nothing.</summary>
public sealed record ClientEvent
{
    static int EvtID;

    public int ID { get; } = ++EvtID;

    static EventModule? Bus => Client.Ins?.Event;

    public void Register(EventModule.Listener listener) => Bus?.Register(this, listener);

    public void Remove(EventModule.Listener listener) => Bus?.Remove(this, listener);

    public void RemoveAll() => Bus?.RemoveAll(this);

    public void Trigger(params object[] args) => Bus?.Trigger(this, args);
}
