using System.Globalization;
using static LumPlugin.Data.Json.LexerState;

namespace LumPlugin.Data.Json;

sealed partial class Lexer
{
    const int UnicodeEscapeDigits = 4;

    int _escapedUnit;
    int _escapedDigits;

    /// <summary>The transition table; false when the character cannot stand here.</summary>
    bool Accept(FsmContext move, char c) => (move.NextState, c) switch
    {
        (BetweenTokens, ' ' or >= '\t' and <= '\r') => move.Stay(),
        (BetweenTokens, ',' or ':' or '[' or ']' or '{' or '}') => move.Finish((ParserToken)c),

        (BetweenTokens, '-') => move.Append(c, AfterMinus),
        (BetweenTokens or AfterMinus, '0') => move.Append(c, AfterZero),
        (BetweenTokens or AfterMinus or Integer, >= '0' and <= '9') => move.Append(c, Integer),
        (Integer or AfterZero, '.') => move.Append(c, AfterPoint),
        (AfterPoint or Fraction, >= '0' and <= '9') => move.Append(c, Fraction),
        (Integer or AfterZero or Fraction, 'e' or 'E') => move.Append(c, AfterExponentLetter),
        (AfterExponentLetter, '+' or '-') => move.Append(c, Exponent),
        (AfterExponentLetter or Exponent, >= '0' and <= '9') => move.Append(c, Exponent),
        (Integer or AfterZero or Fraction or Exponent, ',' or ']' or '}' or ' ' or >= '\t' and <= '\r') =>
            move.FinishBefore(c, ParserToken.Number),

        (BetweenTokens, 't') => move.Go(T),
        (BetweenTokens, 'f') => move.Go(F),
        (BetweenTokens, 'n') => move.Go(N),
        (T, 'r') or (Tr, 'u') or (F, 'a') or (Fa, 'l') or (Fal, 's') or (N, 'u') or (Nu, 'l') => move.Go(move.NextState + 1),
        (Tru, 'e') => move.Finish(ParserToken.True),
        (Fals, 'e') => move.Finish(ParserToken.False),
        (Nul, 'l') => move.Finish(ParserToken.Null),

        (BetweenTokens, '"') => move.Finish(Grammar.Quote, DoubleQuoted),
        (BetweenTokens, '\'') => AllowSingleQuotedStrings && move.Finish(Grammar.Quote, SingleQuoted),
        (DoubleQuoted, '"') => move.FinishBefore(c, ParserToken.CharSeq, ClosingDoubleQuote),
        (SingleQuoted, '\'') => move.FinishBefore(c, ParserToken.CharSeq, ClosingSingleQuote),
        (ClosingDoubleQuote or ClosingSingleQuote, _) => move.Finish(Grammar.Quote),
        (DoubleQuoted or SingleQuoted, '\\') => BeginEscape(move),
        (DoubleQuoted or SingleQuoted, _) => move.Append(c, move.NextState),
        (Escape, 'u') => move.Go(UnicodeEscape),
        (Escape, _) => Unescaped(c) is { } meant && move.Append(meant, move.StateStack),
        (UnicodeEscape, _) => AddEscapeDigit(move, c),

        (BetweenTokens, '/') => AllowComments && move.Go(AfterSlash),
        (AfterSlash, '/') => move.Go(LineComment),
        (AfterSlash, '*') => move.Go(BlockComment),
        (LineComment, '\n') or (BlockCommentStar, '/') => move.Go(BetweenTokens),
        (LineComment, _) => move.Stay(),
        (BlockComment or BlockCommentStar, _) => move.Go(c == '*' ? BlockCommentStar : BlockComment),

        _ => false,
    };

    bool BeginEscape(FsmContext move)
    {
        _escapedUnit = 0;
        _escapedDigits = 0;
        move.StateStack = move.NextState;
        return move.Go(Escape);
    }

    bool AddEscapeDigit(FsmContext move, char c)
    {
        if (!int.TryParse([c], NumberStyles.AllowHexSpecifier, null, out var digit))
            return false;
        _escapedUnit = _escapedUnit * 16 + digit;
        return ++_escapedDigits < UnicodeEscapeDigits ? move.Stay() : move.Append((char)_escapedUnit, move.StateStack);
    }

    static char? Unescaped(char letter) => letter switch
    {
        '"' or '\'' or '/' or '\\' => letter,
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        _ => null,
    };
}
