using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Scrapfall.Tests;

/// <summary>A request as the <see cref="LoopbackServer"/> got it, read without any of the game's own code.</summary>
public sealed record ReceivedRequest(string Method, string Path, string Query, Dictionary<string, string> Headers, byte[] Body)
{
    /// <summary>The fields of a form post.</summary>
    public Dictionary<string, string> Form =>
        QueryHelpers.ParseQuery(Encoding.UTF8.GetString(Body)).ToDictionary(pair => pair.Key, pair => pair.Value.ToString());

    /// <summary>The body of a game-service request, as text.</summary>
    public string Inflated =>
        new StreamReader(new DeflateStream(new MemoryStream(Body), CompressionMode.Decompress), Encoding.UTF8, false).ReadToEnd();

    /// <summary>What a game-service request carries under "P".</summary>
    public JsonNode Payload => JsonNode.Parse(Inflated)!["P"]!;

    public static async Task<ReceivedRequest> Read(HttpContext context)
    {
        var request = context.Request;
        var body = new MemoryStream();
        if (!context.WebSockets.IsWebSocketRequest)
            await request.Body.CopyToAsync(body);
        var headers = request.Headers.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        return new ReceivedRequest(request.Method, request.Path.Value!, request.QueryString.Value!, headers, body.ToArray());
    }
}
