/*
 * Sends one request through a shared client and reads the reply in chunks, up to a size limit.
 * Send checks the address, builds the message, waits for the headers and then reads the body. A
 * bad address or an error status comes back as a WebReply with an error, while a failed
 * connection, a cancellation or an oversized reply throws, which WebRequest.Run turns into a
 * failed reply.
 */
using System.Threading;

namespace Scrapfall.Engine;

/// <summary>One HTTP request and the reading of its reply: a POST when it has a body, else a GET.</summary>
sealed record HttpExchange(string Url)
{
    const int ChunkBytes = 16 * 1024;

    // Connections are renewed now and then, so that a game left running for weeks follows a server that has moved.
    static readonly HttpClient Client =
        new(new SocketsHttpHandler { UseCookies = false, PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
        {
            // The caller's cancellation token sets the time limit; the client's default would cut
            // off slow requests that asked for none.
            Timeout = Timeout.InfiniteTimeSpan,
        };

    public byte[]? Body { get; init; }

    public (string Name, string Value)[] Headers { get; init; } = [];

    public long LargestReplyBytes { get; init; } = WebRequest.LargestReplyBytes;

    public async Task<WebReply> Send(Action<float> reportProgress, CancellationToken cancellation)
    {
        if (!WebAddress.IsHttp(Url))
            return WebReply.Failed("Not a web address");

        using var request = BuildRequest();
        // Returns once the headers are in. Otherwise the client would buffer the whole body before
        // ReadBody could apply the limit or report progress.
        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
        var body = await ReadBody(response.Content, reportProgress, cancellation);
        var error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
        return new WebReply(body, error);
    }

    HttpRequestMessage BuildRequest()
    {
        // Headers are sent only along with a body.
        if (Body is null)
            return new HttpRequestMessage(HttpMethod.Get, Url);

        var request = new HttpRequestMessage(HttpMethod.Post, Url) { Content = new ByteArrayContent(Body) };
        foreach (var (name, value) in Headers)
        {
            // HttpClient keeps headers that describe the body on the content, and throws if
            // Content-Type is added to the request's own.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                request.Content.Headers.Add(name, value);
            else
                request.Headers.Add(name, value);
        }

        return request;
    }

    async Task<byte[]> ReadBody(HttpContent content, Action<float> reportProgress, CancellationToken cancellation)
    {
        // A length announced beyond the limit is refused before anything is read.
        if (content.Headers.ContentLength > LargestReplyBytes)
            throw new InvalidDataException(WebRequest.TooLargeError);

        await using var stream = await content.ReadAsStreamAsync(cancellation);
        var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            // The announced length may be missing, so the bytes that arrive are counted too,
            // before they are stored.
            if (body.Length + count > LargestReplyBytes)
                throw new InvalidDataException(WebRequest.TooLargeError);

            body.Write(chunk, 0, count);
            // Without a length there is no share to report; 16384 bytes of 65536 report 0.25.
            if (content.Headers.ContentLength is > 0 and var length)
                reportProgress((float)body.Length / length);
        }

        return body.ToArray();
    }
}
