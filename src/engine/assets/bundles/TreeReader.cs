using System.Text.Json;

namespace Scrapfall.Engine;

/// <summary>
/// Builds scene objects from JSON. A template is one object and a scene is an array of them, each of the form
/// <code>
/// { "name": "Sign", "active": true, "layer": 0, "position": [0, 2], "angle": 0, "scale": [1, 1],
///   "components": [{ "type": "ShowByLang", "langs": ["en"] }], "children": [] }
/// </code>
/// in which every member is optional. Data cannot wire callbacks, but with <c>"from": "UI/SetDialog"</c> an object starts
/// as a built-in template; a child or component that it already has is then changed instead of added. Components refer
/// to objects by path: from a template's root (itself ""), or in a scene from the name of a root.
/// </summary>
sealed class TreeReader(AssetBundle bundle)
{
    readonly OrderedDictionary<Component, JsonElement> _unfilled = [];

    public SceneObject ReadTemplate(JsonElement json)
    {
        var root = Read(json, Create(json));
        FillComponents(path => path.Length == 0 ? root : root.Transform.Find(path)?.Owner);
        return root;
    }

    public SceneObject[] ReadScene(JsonElement json)
    {
        SceneObject[] roots = [.. json.EnumerateArray().Select(root => Read(root, Create(root)))];
        FillComponents(path =>
        {
            var names = path.Split('/', 2);
            var root = Array.Find(roots, root => root.Name == names[0]);
            return names is [_, var rest] ? root?.Transform.Find(rest)?.Owner : root;
        });
        return roots;
    }

    static SceneObject Create(JsonElement json) =>
        json.TryGetProperty("from", out var path) ? Assets.Require<Template>(path.ToString()).Build() : new SceneObject("");

    static Vector3 ReadVector(JsonElement json, float z) =>
        new(json[0].GetSingle(), json[1].GetSingle(), json.GetArrayLength() > 2 ? json[2].GetSingle() : z);

    SceneObject Read(JsonElement json, SceneObject target)
    {
        foreach (var member in json.EnumerateObject())
            Apply(target, member.Name, member.Value);
        return target;
    }

    void Apply(SceneObject target, string member, JsonElement value)
    {
        switch (member)
        {
            case "from": break;
            case "name": target.Name = value.ToString(); break;
            case "active": target.SetActive(value.GetBoolean()); break;
            case "layer" when value.GetInt32() is >= 0 and < SceneObject.LayerCount and var layer: target.Layer = layer; break;
            case "position": target.Transform.LocalPosition = ReadVector(value, z: 0); break;
            case "angle": target.Transform.LocalAngle = value.GetSingle(); break;
            case "scale": target.Transform.LocalScale = ReadVector(value, z: 1); break;
            case "components": ReadComponents(target, value); break;
            case "children": ReadChildren(target, value); break;
            default: throw new InvalidDataException($"An object cannot have \"{member}\": {value}.");
        }
    }

    void ReadComponents(SceneObject target, JsonElement list)
    {
        foreach (var json in list.EnumerateArray())
        {
            var type = MemberReader.TypeOf<Component>(json);
            var present = target.GetAll<Component>().Except(_unfilled.Keys).FirstOrDefault(type.IsInstanceOfType);
            _unfilled.Add(present ?? target.Add((Component)Activator.CreateInstance(type)!), json);
        }
    }

    void ReadChildren(SceneObject parent, JsonElement list)
    {
        var present = parent.Transform.Children.ToArray();
        foreach (var json in list.EnumerateArray())
        {
            var name = json.TryGetProperty("name", out var given) ? given.ToString() : null;
            parent.Containing(Read(json, Array.Find(present, child => child.Owner.Name == name)?.Owner ?? Create(json)));
        }
    }

    /// <summary>Comes last, since a component may refer to any part of the tree.</summary>
    void FillComponents(Func<string, SceneObject?> findObject)
    {
        var members = new MemberReader(bundle, findObject);
        foreach (var (component, json) in _unfilled)
            members.Fill(component, json);
    }
}
