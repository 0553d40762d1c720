namespace Scrapfall.Services;

/// <summary>
/// Reads the numbers that a service sends. The JSON tree narrows a number to the type asked for: a fraction beyond the float
/// range becomes an infinity, and a large integer wraps around or is cut to the limit. A service must not be able to hand
/// the game such a value, so these refuse it with a <see cref="JsonException"/> instead. A value that fits is read as the
/// tree reads it; the forms with a default give it for a missing member or one of another kind, as the tree's "Opt" forms do.
/// </summary>
public static class ServiceNumbers
{
    // 2^63, which a double holds exactly, unlike the largest long.
    const double LongEnd = 9_223_372_036_854_775_808.0;

    public static int AsCheckedInt(this JToken token) =>
        token.IsNumber() ? Fit(token, int.MinValue, int.MaxValue).AsInt() : token.AsInt();

    public static int OptCheckedInt(this JToken token, int opt = 0) =>
        token.IsNumber() ? Fit(token, int.MinValue, int.MaxValue).AsInt() : token.OptInt(opt);

    public static long AsCheckedLong(this JToken token) => token.IsNumber() ? FitLong(token).AsLong() : token.AsLong();

    public static float AsCheckedFloat(this JToken token) => token.IsNumber() ? FitFloat(token).AsFloat() : token.AsFloat();

    public static float OptCheckedFloat(this JToken token, float opt = 0) =>
        token.IsNumber() ? FitFloat(token).AsFloat() : token.OptFloat(opt);

    static bool IsNumber(this JToken token) => token.Type == JType.Number;

    static JToken Fit(JToken token, double lowest, double highest) =>
        Math.Truncate(token.AsDouble()) is var whole && whole >= lowest && whole <= highest ? token : throw Overflow(token);

    static JToken FitLong(JToken token) => token is JInt or JLong || Math.Truncate(token.AsDouble()) is >= -LongEnd and < LongEnd
        ? token
        : throw Overflow(token);

    static JToken FitFloat(JToken token) => float.IsFinite(token.AsFloat()) ? token : throw Overflow(token);

    static JsonException Overflow(JToken token) => new($"\"{token.Name}\" is out of range: {token}");
}
