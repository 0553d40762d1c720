using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace LumPlugin.Data.Json;

/// <summary>How a type is written as a JSON object and filled from one.</summary>
sealed class ObjectMetadata
{
    static readonly ConcurrentDictionary<Type, ObjectMetadata> Known = [];

    ObjectMetadata(Type type)
    {
        IsDictionary = type.IsAssignableTo(typeof(IDictionary));
        (KeyType, ElementType) = Indexers(type).LastOrDefault((typeof(object), typeof(object)));

        var properties = type.GetProperties().Where(property => property.GetIndexParameters().Length == 0);
        var members = properties.Select(property => new PropertyMetadata(property, property.PropertyType))
            .Concat(type.GetFields().Select(field => new PropertyMetadata(field, field.FieldType)));
        foreach (var member in members.Where(member => IsMapped(member.Info)))
            Properties.TryAdd(member.Info.Name, member);
    }

    public bool IsDictionary { get; }
    public Type KeyType { get; }
    public Type ElementType { get; }

    /// <summary>By name: the properties, then the fields.</summary>
    public OrderedDictionary<string, PropertyMetadata> Properties { get; } = [];

    public static ObjectMetadata Of(Type type) => Known.GetOrAdd(type, static type => new ObjectMetadata(type));

    public static IEnumerable<(Type Key, Type Value)> Indexers(Type type) =>
        from property in type.GetProperties()
        where IsMapped(property) && property.GetIndexParameters().Length == 1
        select (property.GetIndexParameters()[0].ParameterType, property.PropertyType);

    static bool IsMapped(MemberInfo member) => !member.IsDefined(typeof(JsonIgnoreAttribute), inherit: false);
}
