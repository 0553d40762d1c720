namespace LumPlugin.Data.Json;

/// <summary>
/// Reads JSON text as a stream of events. The root must be an object or an array, and several may follow each other;
/// comments and single-quoted strings are accepted.
/// </summary>
public sealed class JsonReader
{
    /// <summary>Whoever builds values from the events recurses once for each level.</summary>
    public const int MaxDepth = 256;

    readonly Stack<ParserToken> _expected = new([ParserToken.End, ParserToken.Text]);
    readonly Lexer _lexer;
    readonly TextReader? _ownedSource;
    bool _started;
    bool _inString;
    int _depth;

    public JsonReader(string text) : this(new StringReader(text), owned: true) { }

    /// <summary>Reads from a source that the caller keeps and closes.</summary>
    public JsonReader(TextReader reader) : this(reader, owned: false) { }

    JsonReader(TextReader reader, bool owned)
    {
        ArgumentNullException.ThrowIfNull(reader);
        _lexer = new Lexer(reader);
        _ownedSource = owned ? reader : null;
    }

    public JsonToken Token { get; private set; }
    public object? Value { get; private set; }
    public bool EndOfInput { get; private set; }

    /// <summary>Whether the last event completed a root value.</summary>
    public bool EndOfJson { get; private set; }

    public bool AllowComments { get => _lexer.AllowComments; set => _lexer.AllowComments = value; }

    public bool AllowSingleQuotedStrings
    {
        get => _lexer.AllowSingleQuotedStrings;
        set => _lexer.AllowSingleQuotedStrings = value;
    }

    /// <summary>Whether the object mapper passes over members that its target lacks, or refuses them.</summary>
    public bool SkipNonMembers { get; set; } = true;

    /// <summary>The last number as it was written.</summary>
    internal string Digits { get; private set; } = "";

    /// <summary>Moves to the next event; false at the end of the text.</summary>
    public bool Read()
    {
        if (EndOfInput)
            return false;
        if (EndOfJson)
            _expected.Push(ParserToken.Text);
        EndOfJson = false;
        Token = JsonToken.None;
        Value = null;

        if (!_started && !Advance())
            return false;

        bool eventIsComplete;
        do
        {
            var symbol = _expected.Pop();
            eventIsComplete = Apply(symbol);
            if (symbol != _lexer.Token)
                Grammar.Expand(symbol, _lexer.Token, _expected);
            else if (!Advance() && _expected.Peek() != ParserToken.End)
                throw new JsonException("Input doesn't evaluate to proper JSON text");
        }
        while (!eventIsComplete);

        EndOfJson = _expected.Peek() == ParserToken.End;
        return true;
    }

    public void Close()
    {
        EndOfInput = EndOfJson = true;
        _ownedSource?.Dispose();
    }

    bool Advance()
    {
        _started = true;
        if (!_lexer.NextToken())
            Close();
        return !EndOfInput;
    }

    /// <summary>Adds a symbol's meaning to the event being read; true when that completes it.</summary>
    bool Apply(ParserToken symbol)
    {
        switch (symbol)
        {
            case ParserToken.Pair:
                Token = JsonToken.PropertyName;
                return false;
            case ParserToken.CharSeq:
                Token = Token == JsonToken.None ? JsonToken.String : Token;
                Value = _lexer.StringValue;
                return false;
            case Grammar.Quote:
                _inString = !_inString;
                return !_inString;
            case Grammar.OpenArray or Grammar.OpenObject:
                if (++_depth > MaxDepth)
                    throw new JsonException($"Input is nested deeper than {MaxDepth} levels");
                Token = symbol == Grammar.OpenArray ? JsonToken.ArrayStart : JsonToken.ObjectStart;
                return true;
            case Grammar.CloseArray or Grammar.CloseObject:
                _depth--;
                Token = symbol == Grammar.CloseArray ? JsonToken.ArrayEnd : JsonToken.ObjectEnd;
                return true;
            case ParserToken.Number or ParserToken.True or ParserToken.False or ParserToken.Null:
                Digits = _lexer.StringValue;
                (Token, Value) = Literal.Read(symbol, Digits);
                return true;
            default:
                return false;
        }
    }
}
