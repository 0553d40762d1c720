using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Scrapfall.Tests;

/// <summary>How the <see cref="LoopbackServer"/> answers a request, well or badly.</summary>
public sealed record Reply(RequestDelegate Write)
{
    /// <summary>Never answers.</summary>
    public static Reply Hang { get; } = new(context => Task.Delay(-1, context.RequestAborted));

    /// <summary>The names that <see cref="Fault"/> knows, as the cases of a theory.</summary>
    public static TheoryData<string> Faults => ["hang up", "500", "cut short", "web page", "noise"];

    public static Reply Bytes(byte[] body) => new(async context =>
    {
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body);
    });

    public static Reply Text(string body) => Bytes(Encoding.UTF8.GetBytes(body));

    /// <summary>Any object, anonymous ones included, as JSON.</summary>
    public static Reply Json(object? body) => Text(JsonSerializer.Serialize(body));

    /// <summary>A service's result.</summary>
    public static Reply Result(object? result) => Json(new { P = result });

    /// <summary>A service's refusal.</summary>
    public static Reply Refusal(string error) => Json(new { E = error });

    /// <summary>An error status, with a body that would pass for success.</summary>
    public static Reply Status(int code) => new(context =>
    {
        context.Response.StatusCode = code;
        return Result(new { }).Write(context);
    });

    public static Reply Fault(string name) => name switch
    {
        "hang up" => new(context => Task.Run(context.Abort)),
        "500" => Status(500),
        "cut short" => new(context =>
        {
            context.Response.ContentLength = 1000;
            return context.Response.WriteAsync("""{"P":{}}""");
        }),
        "web page" => Text("<html><body>Please sign in to this network.</body></html>"),
        "noise" => Bytes([0x7b, 0x22, 0xff, 0xfe, 0x00, 0x9c, 0x5b]),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>Holds the answer back until the test lets it go.</summary>
    public Reply After(Task gate) => new(async context =>
    {
        await gate.WaitAsync(context.RequestAborted);
        await Write(context);
    });
}
