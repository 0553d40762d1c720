using System.Collections;
using System.Globalization;

namespace LumPlugin.Data.Json;

/// <summary>The reading half of the <see cref="JsonMapper"/>. The reader's limit on nesting bounds its recursion.</summary>
sealed class Importer(JsonReader reader)
{
    public object? ReadValue(Type type) => reader.Read() ? Current(type) : null;

    object? Current(Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        return reader.Token switch
        {
            JsonToken.None or JsonToken.PropertyName or JsonToken.ArrayEnd or JsonToken.ObjectEnd => null,
            JsonToken.Null when type == declared && type.IsValueType =>
                throw new JsonException($"Can't assign null to an Instance of type {declared}"),
            JsonToken.Null => null,
            JsonToken.ArrayStart => ReadArray(declared),
            JsonToken.ObjectStart => ReadObject(type),
            _ when Converters.TryImport(reader, type, out var value) => value,
            _ => throw new JsonException(FormattableString.Invariant(
                $"Can't assign value '{reader.Value}' (type {reader.Value!.GetType()}) to type {declared}")),
        };
    }

    IList ReadArray(Type type)
    {
        var metadata = ArrayMetadata.Of(type);
        if (!metadata.IsList)
            throw new JsonException($"Type {type} can't act as an array");

        var list = metadata.IsArray ? new List<object?>() : (IList)Activator.CreateInstance(type)!;
        while (reader.Read() && reader.Token != JsonToken.ArrayEnd)
            list.Add(Current(metadata.ElementType));
        if (!metadata.IsArray)
            return list;

        var array = Array.CreateInstance(metadata.ElementType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    object ReadObject(Type type)
    {
        // A number would be made like any other structure, and quietly stay 0.
        if (type.IsPrimitive || type.IsEnum || type == typeof(decimal) || type == typeof(string) || ArrayMetadata.Of(type).IsList)
            throw new JsonException($"Type {type} can't act as an object");

        var metadata = ObjectMetadata.Of(type);
        var target = Activator.CreateInstance(type)!;
        while (reader.Read() && reader.Value is string name)
        {
            // A dictionary is written as its entries alone, so every name is a key, even "Count".
            if (metadata.IsDictionary)
                ((IDictionary)target).Add(ToKey(name, metadata.KeyType), ReadValue(metadata.ElementType));
            else if (metadata.Properties.TryGetValue(name, out var member))
                member.Set(target, ReadValue(member.Type));
            else if (reader.SkipNonMembers)
                TreeBuilder.Build(reader);
            else
                throw new JsonException($"The type {type} doesn't have the property '{name}'");
        }
        return target;
    }

    static object ToKey(string name, Type type) =>
        type.IsEnum ? Enum.Parse(type, name) : Convert.ChangeType(name, type, CultureInfo.InvariantCulture);
}
