namespace LumPlugin.Data.Json;

/// <summary>A position outside a <see cref="JArray"/>.</summary>
public sealed class JIndexOutOfRangeException(string message) : JsonException(message)
{
    public JIndexOutOfRangeException(JArray array, int index)
        : this($"Index {NumberText.Of(index)} out of array range! (count={array.Count},name=\"{array.Name}\")") { }
}
