using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Threading;
using Microsoft.AspNetCore.Http;

namespace Scrapfall.Tests;

/// <summary>
/// The server's end of one WebSocket, worked by the test. Once the client has said goodbye or gone, a message still being
/// sent is given up; the server disposes the request, and the socket with it, once <see cref="Listen"/> returns, so that
/// first waits for the sending to stop.
/// </summary>
public sealed class SocketPeer(HttpContext context, WebSocket socket)
{
    const int PieceBytes = 1 << 20;

    readonly TaskCompletionSource _ended = new();
    readonly CancellationTokenSource _goodbye = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
    readonly Lock _gate = new();
    Task _sending = Task.CompletedTask;
    bool _isClosing;

    /// <summary>The text frames received and not yet taken.</summary>
    public ConcurrentQueue<string> Inbox { get; } = [];

    public bool HasEnded => _ended.Task.IsCompleted;

    public void Send(string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, default).Wait();

    /// <summary>
    /// Starts one text message and keeps adding to it, a mebibyte at a time, until the client gives up or
    /// <paramref name="mostBytes"/> have gone. Tells how many bytes went.
    /// </summary>
    public Task<long> SendWithoutEnd(long mostBytes)
    {
        var piece = Encoding.UTF8.GetBytes(new string('x', PieceBytes));
        return StartSending(mostBytes, _ => piece, ends: false);
    }

    /// <summary>
    /// Sends one text message whole, a mebibyte at a time, each piece once the one before has gone, unless the client gives
    /// up. Tells how many bytes went.
    /// </summary>
    public Task<long> SendInPieces(ReadOnlyMemory<byte> message) =>
        StartSending(message.Length, sent => message.Slice((int)sent, (int)Math.Min(PieceBytes, message.Length - sent)), ends: true);

    /// <summary>Drops the connection without a goodbye.</summary>
    public void Cut() => context.Abort();

    /// <summary>Ends the connection in order.</summary>
    public void Close() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default).Wait();

    Task<long> StartSending(long bytes, Func<long, ReadOnlyMemory<byte>> pieceAfter, bool ends)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_isClosing, this);
            var sending = Task.Run(async () =>
            {
                long sent = 0;
                try
                {
                    while (sent < bytes)
                    {
                        var piece = pieceAfter(sent);
                        await socket.SendAsync(piece, WebSocketMessageType.Text, ends && sent + piece.Length >= bytes, _goodbye.Token);
                        sent += piece.Length;
                    }
                }
                catch (Exception gone) when (gone is WebSocketException or OperationCanceledException or IOException)
                {
                }

                return sent;
            });
            _sending = sending;
            return sending;
        }
    }

    public async Task Listen()
    {
        try
        {
            var chunk = new byte[4096];
            List<byte> frame = [];
            while (await socket.ReceiveAsync(chunk, default) is { MessageType: WebSocketMessageType.Text } piece)
            {
                frame.AddRange(chunk.Take(piece.Count));
                if (piece.EndOfMessage)
                {
                    Inbox.Enqueue(Encoding.UTF8.GetString([.. frame]));
                    frame.Clear();
                }
            }
        }
        finally
        {
            Task sending;
            lock (_gate)
            {
                _isClosing = true;
                sending = _sending;
            }

            await _goodbye.CancelAsync();
            await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            _goodbye.Dispose();
            _ended.SetResult();
        }
    }
}
