using System.Text;
using static LumPlugin.Data.Json.LexerState;

namespace LumPlugin.Data.Json;

/// <summary>Cuts JSON text into tokens, one character at a time.</summary>
sealed partial class Lexer
{
    readonly TextReader _source;
    readonly FsmContext _context;
    readonly StringBuilder _text = new();
    char? _pushedBack;

    public Lexer(TextReader source)
    {
        _source = source;
        _context = new FsmContext(this);
    }

    public bool AllowComments { get; set; } = true;
    public bool AllowSingleQuotedStrings { get; set; } = true;
    public bool EndOfInput { get; private set; }
    public ParserToken Token { get; private set; }
    public string StringValue { get; private set; } = "";

    /// <summary>Here the end of the text drops the unfinished token and leaves the complaint to the parser.</summary>
    bool MayEnd => _context.NextState is BetweenTokens or Integer or Fraction or Exponent
        or DoubleQuoted or SingleQuoted or UnicodeEscape or LineComment or BlockComment or BlockCommentStar;

    /// <summary>Scans the next token; false at the end of the text.</summary>
    public bool NextToken()
    {
        _context.Return = null;
        while (_context.Return is null)
        {
            var input = _pushedBack ?? _source.Read();
            _pushedBack = null;
            EndOfInput = input < 0;
            if (EndOfInput && MayEnd)
                return false;
            if (EndOfInput || !Accept(_context, (char)input))
                throw new JsonException($"Invalid character '{(char)input}' in input string");
        }

        Token = _context.Return.Value;
        StringValue = _text.ToString();
        _text.Clear();
        return true;
    }

    public void Append(char character) => _text.Append(character);

    public void PushBack(char character) => _pushedBack = character;
}
