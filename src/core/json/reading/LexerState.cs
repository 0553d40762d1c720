namespace LumPlugin.Data.Json;

/// <summary>Where the <see cref="Lexer"/> stands. A state inside a keyword is named for the letters read so far.</summary>
enum LexerState
{
    BetweenTokens = 1,
    AfterMinus,
    Integer,
    AfterZero,
    AfterPoint,
    Fraction,
    AfterExponentLetter,
    Exponent,
    T,
    Tr,
    Tru,
    F,
    Fa,
    Fal,
    Fals,
    N,
    Nu,
    Nul,
    DoubleQuoted,
    ClosingDoubleQuote,
    Escape,
    UnicodeEscape,
    SingleQuoted,
    ClosingSingleQuote,
    AfterSlash,
    LineComment,
    BlockComment,
    BlockCommentStar,
}
