using System.Collections;
using System.Collections.Concurrent;

namespace LumPlugin.Data.Json;

/// <summary>How a type is filled from a JSON array.</summary>
sealed record ArrayMetadata(Type ElementType, bool IsArray, bool IsList)
{
    static readonly ConcurrentDictionary<Type, ArrayMetadata> Known = [];

    public static ArrayMetadata Of(Type type) => Known.GetOrAdd(type, Describe);

    static ArrayMetadata Describe(Type type) => new(
        type.GetElementType()
            ?? ObjectMetadata.Indexers(type).LastOrDefault(indexer => indexer.Key == typeof(int)).Value
            ?? typeof(object),
        type.IsArray,
        type.IsAssignableTo(typeof(IList)));
}
