using System.Net;
using System.Net.Sockets;

namespace Scrapfall.Tests;

/// <summary>
/// An X display that takes the connection and never answers, as a hung or frozen server does: whoever opens it waits in
/// native code for a reply that never comes.
/// </summary>
sealed class SilentDisplay : IDisposable
{
    // X servers listen on the TCP port 6000 + their number.
    const int FirstPort = 6000;

    readonly TcpListener _listener;

    public SilentDisplay()
    {
        for (var number = 100; ; number++)
        {
            try
            {
                // The system completes a connection to a listening port before anyone accepts it, and nobody here ever will.
                _listener = new TcpListener(IPAddress.Loopback, FirstPort + number);
                _listener.Start();
                Name = $"127.0.0.1:{number}";
                return;
            }
            catch (SocketException) when (number < 999)
            {
                // Taken by a real display or another test.
            }
        }
    }

    /// <summary>What DISPLAY is set to for a program on this display.</summary>
    public string Name { get; }

    public void Dispose() => _listener.Dispose();
}
