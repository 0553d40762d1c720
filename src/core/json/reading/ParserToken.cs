namespace LumPlugin.Data.Json;

/// <summary>The symbols of the grammar. Punctuation stands for itself, so the named ones start above the characters.</summary>
enum ParserToken
{
    None = char.MaxValue + 1,
    Number,
    True,
    False,
    Null,
    CharSeq,
    Char,
    Text,
    Object,
    ObjectPrime,
    Pair,
    PairRest,
    Array,
    ArrayPrime,
    Value,
    ValueRest,
    String,
    End,
    Epsilon,
}
