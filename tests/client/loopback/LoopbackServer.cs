using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Scrapfall.Tests;

/// <summary>
/// A real HTTP and WebSocket server on a free loopback port. It records what it receives, answers each path as told, and
/// answers 404 for the rest. Handlers run on the server's threads, so they must leave the game alone.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    readonly WebApplication _host;
    readonly ConcurrentDictionary<string, Func<ReceivedRequest, Reply>> _handlers = [];
    readonly ConcurrentQueue<ReceivedRequest> _requests = [];
    readonly ConcurrentQueue<SocketPeer> _peers = [];
    int _openRequests;

    /// <summary>Holds a port without listening on it.</summary>
    readonly Socket _deaf = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public LoopbackServer()
    {
        _deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(IPAddress.Loopback, 0));
        _host = builder.Build();
        _host.UseWebSockets().Run(Serve);
        Task.Run(() => _host.StartAsync()).Wait();
        Url = _host.Urls.Single();
    }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Url { get; }

    /// <summary>An address at which every connection is refused.</summary>
    public string RefusingUrl => $"http://{_deaf.LocalEndPoint}";

    /// <summary>Every request so far, oldest first.</summary>
    public ReceivedRequest[] Requests => [.. _requests];

    /// <summary>Every WebSocket accepted so far. Any path without a handler accepts them.</summary>
    public SocketPeer[] Peers => [.. _peers];

    /// <summary>The requests that have been neither answered in full nor given up by their sender.</summary>
    public int OpenRequests => Volatile.Read(ref _openRequests);

    public ReceivedRequest[] RequestsTo(string path) => [.. _requests.Where(request => request.Path == path)];

    /// <summary>Sets, or replaces, how a path such as "/api/report/upload" is answered.</summary>
    public void On(string path, Func<ReceivedRequest, Reply> handler) => _handlers[path] = handler;

    public void On(string path, Reply reply) => On(path, _ => reply);

    public void Dispose()
    {
        // A cancelled token cuts off the requests that were told to hang, instead of waiting for them.
        Task.Run(async () =>
        {
            await _host.StopAsync(new CancellationToken(canceled: true));
            await _host.DisposeAsync();
        }).Wait();
        _deaf.Dispose();
    }

    async Task Serve(HttpContext context)
    {
        var request = await ReceivedRequest.Read(context);
        var reply = _handlers.GetValueOrDefault(request.Path)?.Invoke(request);
        _requests.Enqueue(request);
        if (reply is null && context.WebSockets.IsWebSocketRequest)
        {
            var peer = new SocketPeer(context, await context.WebSockets.AcceptWebSocketAsync());
            _peers.Enqueue(peer);
            await peer.Listen();
        }
        else
        {
            Interlocked.Increment(ref _openRequests);
            await (reply ?? Reply.Status(404)).Write(context).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            Interlocked.Decrement(ref _openRequests);
        }
    }
}
