namespace LumPlugin.Data.Json;

/// <summary>A node was used as a kind that it is not, or a value cannot become a node.</summary>
public sealed class JInvalidTypeException(string message) : JsonException(message)
{
    public JInvalidTypeException(JToken token, string operation)
        : this($"Try to do {operation}() on {token.Type} token! (name=\"{token.Name}\")") { }

    public JInvalidTypeException(object? value, Type target)
        : this($"Can not cast from {value?.GetType().FullName ?? "null"} to {target.FullName}!") { }
}
