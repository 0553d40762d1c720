using System.Diagnostics.Tracing;

namespace Scrapfall.Tests;

/// <summary>Notices, through the runtime's own events, when anything in this process opens a connection or looks a name up.</summary>
sealed class ConnectionWatch : EventListener
{
    volatile bool _hasSeenAny;

    public bool HasSeenAny => _hasSeenAny;

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name is "System.Net.Sockets" or "System.Net.NameResolution")
            EnableEvents(eventSource, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.EventName is "ConnectStart" or "ResolutionStart")
            _hasSeenAny = true;
    }
}
