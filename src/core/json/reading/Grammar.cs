using static LumPlugin.Data.Json.ParserToken;

namespace LumPlugin.Data.Json;

/// <summary>The LL(1) table of JSON: what a symbol stands for, given the next token of the text.</summary>
static class Grammar
{
    public const ParserToken Quote = (ParserToken)'"';
    public const ParserToken OpenArray = (ParserToken)'[';
    public const ParserToken CloseArray = (ParserToken)']';
    public const ParserToken OpenObject = (ParserToken)'{';
    public const ParserToken CloseObject = (ParserToken)'}';
    const ParserToken Comma = (ParserToken)',';
    const ParserToken Colon = (ParserToken)':';

    static readonly (ParserToken Symbol, ParserToken[] Inputs, ParserToken[] Production)[] Rules =
    [
        (Text, [OpenArray], [ParserToken.Array]),
        (Text, [OpenObject], [ParserToken.Object]),
        (ParserToken.Array, [OpenArray], [OpenArray, ArrayPrime]),
        (ArrayPrime, [Quote, OpenArray, OpenObject, Number, True, False, Null], [Value, ValueRest, CloseArray]),
        (ArrayPrime, [CloseArray], [CloseArray]),
        (ParserToken.Object, [OpenObject], [OpenObject, ObjectPrime]),
        (ObjectPrime, [Quote], [Pair, PairRest, CloseObject]),
        (ObjectPrime, [CloseObject], [CloseObject]),
        (Pair, [Quote], [ParserToken.String, Colon, Value]),
        (PairRest, [Comma], [Comma, Pair, PairRest]),
        (PairRest, [CloseObject], [Epsilon]),
        (ParserToken.String, [Quote], [Quote, CharSeq, Quote]),
        (Value, [Quote], [ParserToken.String]),
        (Value, [OpenArray], [ParserToken.Array]),
        (Value, [OpenObject], [ParserToken.Object]),
        (Value, [Number], [Number]),
        (Value, [True], [True]),
        (Value, [False], [False]),
        (Value, [Null], [Null]),
        (ValueRest, [Comma], [Comma, Value, ValueRest]),
        (ValueRest, [CloseArray], [Epsilon]),
    ];

    static readonly Dictionary<(ParserToken, ParserToken), ParserToken[]> Table =
        Rules.SelectMany(rule => rule.Inputs, (rule, input) => ((rule.Symbol, input), rule.Production)).ToDictionary();

    /// <summary>Pushes what <paramref name="symbol"/> stands for, leftmost on top.</summary>
    public static void Expand(ParserToken symbol, ParserToken input, Stack<ParserToken> expected)
    {
        if (!Table.TryGetValue((symbol, input), out var production))
            throw new JsonException($"Invalid token '{input}' in input string");
        if (production is [Epsilon])
            return;
        for (var i = production.Length - 1; i >= 0; i--)
            expected.Push(production[i]);
    }
}
