using System.Globalization;

namespace LumPlugin.Data.Json;

/// <summary>Gives a keyword its value, and a number the narrowest type that holds it.</summary>
static class Literal
{
    public static (JsonToken, object?) Read(ParserToken symbol, string text) => symbol switch
    {
        ParserToken.True => (JsonToken.Boolean, true),
        ParserToken.False => (JsonToken.Boolean, false),
        ParserToken.Null => (JsonToken.Null, null),
        _ => Number(text),
    };

    static (JsonToken, object?) Number(string text)
    {
        if (text.AsSpan().ContainsAny(".eE"))
            return NumberText.ToFloat(text) is { } single ? (JsonToken.Float, single) : Double(text);
        if (NumberText.ToInt(text) is { } narrow)
            return (JsonToken.Int, narrow);
        if (NumberText.ToLong(text) is { } wide)
            return (JsonToken.Long, wide);
        return ulong.TryParse(text, CultureInfo.InvariantCulture, out var unsigned) ? (JsonToken.Long, unsigned) : Double(text);
    }

    static (JsonToken, object?) Double(string text) =>
        (JsonToken.Double, NumberText.ToDouble(text) ?? throw new JsonException($"Invalid number '{text}' in input string"));
}
