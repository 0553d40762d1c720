using System.Net.WebSockets;
using System.Text;
using System.Threading;
using System.Threading.Channels;

namespace Scrapfall.Engine;

/// <summary>
/// One WebSocket connection that carries texts. It raises its events on threads of its own, and however it ends, also when
/// it never opened, it raises <see cref="Closed"/> once. A handler that throws is logged, and ends nothing else.
/// </summary>
public sealed class WebSocketConnection(Uri address)
{
    public const string TooLargeError = "Message too large";

    /// <summary>A message is held in memory until it ends, so it is bounded like a web request's reply.</summary>
    public const long LargestMessageBytes = WebRequest.LargestReplyBytes;

    const int ChunkBytes = 16 * 1024;

    static readonly TimeSpan HandshakeLimit = TimeSpan.FromSeconds(30);
    static readonly TimeSpan FarewellLimit = TimeSpan.FromSeconds(2);

    readonly Channel<string> _outbox = Channel.CreateUnbounded<string>();
    readonly CancellationTokenSource _cancellation = new();

    public event Action? Opened;

    public event Action<string>? Received;

    public event Action? Closed;

    /// <summary>Set before <see cref="Closed"/> when the connection was ended because the server broke a rule.</summary>
    public string? Error { get; private set; }

    public void Open() => Task.Run(Run);

    /// <summary>Returns at once; texts go out in the order given.</summary>
    public void Send(string text) => _outbox.Writer.TryWrite(text);

    /// <summary>Sends what is waiting and says goodbye. A server that does not answer is cut off.</summary>
    public void Close()
    {
        if (_outbox.Writer.TryComplete())
            _cancellation.CancelAfter(FarewellLimit);
    }

    async Task Run()
    {
        using var socket = new ClientWebSocket();
        await Attempt(async () =>
        {
            await socket.ConnectAsync(address, _cancellation.Token).WaitAsync(HandshakeLimit);
            Log.Guard(Opened);
            await Task.WhenAll(Attempt(() => SendAll(socket)), Attempt(() => ReceiveAll(socket)));
        });
        Log.Guard(Closed);
    }

    /// <summary>When either direction ends, for whatever reason, the other follows.</summary>
    async Task Attempt(Func<Task> work)
    {
        await work().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        Close();
    }

    async Task SendAll(ClientWebSocket socket)
    {
        await foreach (var text in _outbox.Reader.ReadAllAsync(_cancellation.Token))
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, _cancellation.Token);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _cancellation.Token);
    }

    async Task ReceiveAll(ClientWebSocket socket)
    {
        var chunk = new byte[ChunkBytes];
        var message = new MemoryStream();
        while (await socket.ReceiveAsync(chunk, _cancellation.Token) is { MessageType: not WebSocketMessageType.Close } piece)
        {
            if (message.Length + piece.Count > LargestMessageBytes)
            {
                Error = TooLargeError;
                return;
            }

            message.Write(chunk, 0, piece.Count);
            if (!piece.EndOfMessage)
                continue;

            if (Received is { } received)
                Log.Guard(Encoding.UTF8.GetString(message.ToArray()), received);
            message.SetLength(0);
        }
    }
}
