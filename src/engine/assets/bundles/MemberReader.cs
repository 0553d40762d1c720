/*
 * Fills objects from JSON by reflection. Fill matches each JSON name to a public member, Read
 * converts the value by the member's declared type, and arrays and nested listed types lead back
 * into Read, Fill or Create. Scene objects are found through findObject, so a tree must stand
 * before its components are filled. A name or value that fits nothing throws.
 */
using System.Reflection;
using System.Text.Json;

namespace Scrapfall.Engine;

/// <summary>
/// Sets the public fields and properties of a listed type from a JSON object, whose "type" names that type. Enumerations
/// are written by name; vectors, colours and rectangles as arrays of numbers; assets by their name in the bundle or their
/// built-in path; objects, transforms and components by the object's path. Nothing else can be set.
/// </summary>
sealed class MemberReader(AssetBundle bundle, Func<string, SceneObject?> findObject)
{
    const string TypeMember = "type";
    const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance;

    public static Type TypeOf<TBase>(JsonElement json) => BundleTypes.Find<TBase>(json.GetProperty(TypeMember).GetString());

    public object Create(Type type, JsonElement json) => Fill(Activator.CreateInstance(type)!, json);

    /// <summary>
    /// Returns the target because a struct arrives boxed: reflection changes the box, and the
    /// caller must store it back.
    /// </summary>
    public object Fill(object target, JsonElement json)
    {
        var type = target.GetType();
        foreach (var member in json.EnumerateObject().Where(member => member.Name != TypeMember))
        {
            // The present value goes along so that a listed struct keeps the members that the JSON
            // leaves out.
            if (type.GetField(member.Name, Visible) is { IsInitOnly: false } field)
                field.SetValue(target, Read(field.FieldType, member.Value, field.GetValue(target)));
            else if (type.GetProperty(member.Name, Visible) is { SetMethod.IsPublic: true } property)
                property.SetValue(target, Read(property.PropertyType, member.Value, property.GetValue(target)));
            else
                throw new InvalidDataException($"{type.Name} has no member \"{member.Name}\" to set.");
        }
        return target;
    }

    object? Read(Type declared, JsonElement json, object? present = null)
    {
        if (json.ValueKind == JsonValueKind.Null && !declared.IsValueType)
            return null;
        // The order of the cases matters: an asset or scene reference is looked up by name even if
        // its type is listed. A listed struct is changed from its present value, while a listed
        // class is created anew and replaces the old object whole.
        return (Nullable.GetUnderlyingType(declared) ?? declared) switch
        {
            var type when type.IsPrimitive || type == typeof(string) => json.Deserialize(type),
            { IsEnum: true } type => Enum.Parse(type, json.ToString()),
            var type when type.IsAssignableTo(typeof(Asset)) => ReadAsset(type, json.ToString()),
            var type when type.IsAssignableTo(typeof(IDestructible)) => ReadReference(type, json.ToString()),
            { IsSZArray: true } type => ReadArray(type.GetElementType()!, json),
            { IsGenericType: true } type when type.GetGenericTypeDefinition() == typeof(List<>) =>
                Activator.CreateInstance(type, ReadArray(type.GenericTypeArguments[0], json)),
            var type when BundleTypes.IsListed(type) => present is ValueType ? Fill(present, json) : Create(type, json),
            var type => ReadNumbers(type, json),
        };
    }

    /// <summary>
    /// The bundle's own asset wins over a built-in one of the same name.
    /// </summary>
    Asset ReadAsset(Type type, string name) =>
        bundle.Load(name, type) ?? Assets.Load(name, type) ?? throw Missing(type, name);

    /// <summary>
    /// The declared type picks among the object, its transform and its components, in that order;
    /// of two matching components the first is taken.
    /// </summary>
    object ReadReference(Type type, string path)
    {
        var found = findObject(path);
        object[] candidates = found is null ? [] : [found, found.Transform, .. found.Components];
        return Array.Find(candidates, type.IsInstanceOfType) ?? throw Missing(type, path);
    }

    /// <summary>
    /// Elements have no present value, so a listed struct among them starts new.
    /// </summary>
    Array ReadArray(Type elementType, JsonElement json)
    {
        var array = Array.CreateInstance(elementType, json.GetArrayLength());
        foreach (var (index, element) in json.EnumerateArray().Index())
            array.SetValue(Read(elementType, element), index);
        return array;
    }

    /// <summary>
    /// Length and type must both fit: [0, 2] makes a Vector2, but [0, 2, 5] for one throws. A type
    /// that is none of these five is refused here too.
    /// </summary>
    static object ReadNumbers(Type type, JsonElement json) =>
        (json.ValueKind == JsonValueKind.Array ? json.Deserialize<float[]>() : null) switch
        {
            [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
            [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
            [var x, var y, var z, var w] when type == typeof(Vector4) => new Vector4(x, y, z, w),
            [var r, var g, var b, var a] when type == typeof(Color) => new Color(r, g, b, a),
            [var x, var y, var width, var height] when type == typeof(Rect) => new Rect(x, y, width, height),
            _ => throw new InvalidDataException($"A bundle cannot give {json} as a {type.Name}."),
        };

    static InvalidDataException Missing(Type type, string path) => new($"There is no {type.Name} at \"{path}\".");
}
