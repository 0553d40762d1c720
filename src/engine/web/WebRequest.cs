using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// A download or a post that starts at once, runs in the background and is polled from the main thread. It never throws:
/// a bad address, a lost connection and an error status all end in <see cref="Error"/>. A time-out of 0 means none.
/// </summary>
public sealed class WebRequest
{
    public const string TimedOutError = "Request timed out";
    public const string AbortedError = "Request aborted";
    public const string TooLargeError = "Reply too large";

    /// <summary>A reply is held in memory, which a server that never stops sending would otherwise fill.</summary>
    public const long LargestReplyBytes = 128 * 1024 * 1024;

    readonly CancellationTokenSource _cancellation = new();
    readonly TaskCompletionSource<WebReply> _reply = new();
    volatile float _progress;

    WebRequest() { }

    /// <summary>Whether this machine is on a network at all; a server may still be out of reach.</summary>
    public static bool IsNetworkReachable => GameLoop.Current.Platform.IsNetworkReachable();

    public bool IsDone => _reply.Task.IsCompleted;

    /// <summary>From 0 to 1. It stays 0 until the end when the server does not announce a length.</summary>
    public float Progress => IsDone ? 1 : _progress;

    /// <summary>Null while the request runs and when it succeeded; never empty.</summary>
    public string? Error => IsDone ? _reply.Task.Result.Error : null;

    /// <summary>The reply's body, also that of an error status; empty until done.</summary>
    public byte[] Bytes => IsDone ? _reply.Task.Result.Body : [];

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => TextAsset.FromUtf8(Bytes).Text;

    /// <summary>
    /// Fetches an "http", "https" or "file" address. A file is read before this returns. A reply or file larger than
    /// <paramref name="largestReplyBytes"/> fails with <see cref="TooLargeError"/>, and is not read beyond that.
    /// </summary>
    public static WebRequest Get(string url, double timeoutSeconds = 0, long largestReplyBytes = LargestReplyBytes)
    {
        if (!FileAddress.Matches(url))
            return Start(new HttpExchange(url) { LargestReplyBytes = largestReplyBytes }, timeoutSeconds);

        var request = new WebRequest();
        request.Finish(FileAddress.Read(url, largestReplyBytes));
        return request;
    }

    public static WebRequest Post(string url, WebForm form, double timeoutSeconds = 0, long largestReplyBytes = LargestReplyBytes) =>
        Post(url, form.Encode(), [("Content-Type", WebForm.ContentType)], timeoutSeconds, largestReplyBytes);

    public static WebRequest Post(
        string url,
        byte[] body,
        (string Name, string Value)[] headers,
        double timeoutSeconds = 0,
        long largestReplyBytes = LargestReplyBytes) =>
        Start(new HttpExchange(url) { Body = body, Headers = headers, LargestReplyBytes = largestReplyBytes }, timeoutSeconds);

    /// <summary>A request that is answered already, as by a file that the game has read itself.</summary>
    public static WebRequest Answered(byte[] bytes)
    {
        var request = new WebRequest();
        request.Finish(new WebReply(bytes));
        return request;
    }

    /// <summary>A request that has failed without being tried.</summary>
    public static WebRequest Refused(string reason)
    {
        var request = new WebRequest();
        request.Finish(WebReply.Failed(reason));
        return request;
    }

    /// <summary>Ends the request at once, unless it is done already.</summary>
    public void Abort(string reason = AbortedError) => Finish(WebReply.Failed(reason));

    /// <summary>Sleeps until the request is done, which it is after <paramref name="limitSeconds"/> at the latest.</summary>
    public WebRequest WaitUntilDone(double limitSeconds)
    {
        if (!_reply.Task.Wait(TimeSpan.FromSeconds(limitSeconds)))
            Finish(WebReply.Failed(TimedOutError));
        return this;
    }

    static WebRequest Start(HttpExchange exchange, double timeoutSeconds)
    {
        var request = new WebRequest();
        if (timeoutSeconds > 0)
            request._cancellation.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        Task.Run(() => request.Run(exchange));
        return request;
    }

    async Task Run(HttpExchange exchange)
    {
        try
        {
            Finish(await exchange.Send(progress => _progress = progress, _cancellation.Token));
        }
        catch (Exception error)
        {
            Finish(WebReply.Failed(_cancellation.IsCancellationRequested ? TimedOutError : error.Message));
        }
    }

    /// <summary>The first outcome stands, and stops whatever is still under way.</summary>
    void Finish(WebReply reply)
    {
        if (_reply.TrySetResult(reply))
            _cancellation.Cancel();
    }
}
