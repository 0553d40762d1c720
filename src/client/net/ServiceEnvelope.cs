namespace Scrapfall.Services;

/// <summary>A service's reply: a refusal under "E" or else a result under "P". Exactly one of the two is not null.</summary>
public sealed record ServiceEnvelope(string? Error, JToken? Result)
{
    public const string FormatError = "Response format error!";

    /// <summary>The reply was no JSON object, so it may not have come from the service at all.</summary>
    public bool IsMalformed { get; private init; }

    public static JObject Wrap(JObject? payload) => new() { ["P"] = payload };

    public static ServiceEnvelope Open(string text) => JObject.OptParse(text, null) switch
    {
        null => new(FormatError, null) { IsMalformed = true },
        var reply when reply["E"].GetString() is { } error => new(error, null),
        var reply => new(null, reply["P"]),
    };
}
