namespace LumPlugin.Data.Json;

/// <summary>What a state of the <see cref="Lexer"/> works on, and the moves that it can make. Every move answers true.</summary>
sealed class FsmContext(Lexer lexer)
{
    public Lexer L { get; } = lexer;

    /// <summary>The token that the last character completed, if any.</summary>
    public ParserToken? Return { get; set; }

    public LexerState NextState { get; private set; } = LexerState.BetweenTokens;

    /// <summary>The kind of string to go back to after an escape.</summary>
    public LexerState StateStack { get; set; }

    public bool Stay() => Go(NextState);

    public bool Go(LexerState state)
    {
        NextState = state;
        return true;
    }

    public bool Append(char character, LexerState state)
    {
        L.Append(character);
        return Go(state);
    }

    public bool Finish(ParserToken token, LexerState state = LexerState.BetweenTokens)
    {
        Return = token;
        return Go(state);
    }

    /// <summary>Finishes a token at a character that belongs to the next one.</summary>
    public bool FinishBefore(char character, ParserToken token, LexerState state = LexerState.BetweenTokens)
    {
        L.PushBack(character);
        return Finish(token, state);
    }
}
