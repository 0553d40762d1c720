using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Scrapfall.Tests;

/// <summary>A loopback socket whose side of one HTTP exchange the test speaks by hand, so it can stall or break off.</summary>
sealed class RawServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    Socket? _peer;

    public RawServer() => _listener.Start();

    public string Url => $"http://{_listener.LocalEndpoint}/api";

    /// <summary>Takes the connection and returns what arrives, up to and including <paramref name="ending"/>.</summary>
    public string Receive(string ending = "\r\n\r\n")
    {
        Assert.True(_listener.Server.Poll(TimeSpan.FromSeconds(20), SelectMode.SelectRead), "Nobody called.");
        _peer = _listener.AcceptSocket();
        _peer.ReceiveTimeout = 20_000;
        var text = "";
        var chunk = new byte[4096];
        while (!text.EndsWith(ending, StringComparison.Ordinal) && _peer.Receive(chunk) is > 0 and var count)
            text += Encoding.Latin1.GetString(chunk, 0, count);
        return text;
    }

    public void Send(string text) => _peer!.Send(Encoding.UTF8.GetBytes(text));

    public void Reply(string status, string body) =>
        Send($"HTTP/1.1 {status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    public bool SeesHangUp() => _peer!.Receive(new byte[1]) == 0;

    public void Dispose()
    {
        _peer?.Dispose();
        _listener.Dispose();
    }
}
