namespace LumPlugin.Data.Json;

/// <summary>A container that a <see cref="JsonWriter"/> has open, or the space outside all of them.</summary>
sealed class WriterContext
{
    /// <summary>Elements or member names begun so far.</summary>
    public int Count { get; set; }

    public bool InArray { get; init; }
    public bool InObject { get; init; }

    /// <summary>A member's name has been written and its value is due.</summary>
    public bool ExpectingValue { get; set; }

    /// <summary>Why a step cannot be taken here, or null when it can.</summary>
    public string? Objection(Condition condition) => condition switch
    {
        Condition.InArray when !InArray => "Can't close an array here",
        Condition.InObject when !InObject || ExpectingValue => "Can't close an object here",
        Condition.NotAProperty when InObject && !ExpectingValue => "Expected a property",
        Condition.Property when !InObject || ExpectingValue => "Can't add a property here",
        Condition.Value when !InArray && !(InObject && ExpectingValue) => "Can't add a value here",
        _ => null,
    };
}
