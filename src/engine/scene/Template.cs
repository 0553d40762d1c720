namespace Scrapfall.Engine;

/// <summary>A named recipe for a tree of objects. The builder makes and wires the tree; it wakes once it is whole.</summary>
public sealed class Template : Asset
{
    readonly Func<SceneObject> _build;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>Makes an instance that is still outside the scene, and so asleep.</summary>
    public SceneObject Build() => _build().Named($"{Name}(Clone)");

    /// <summary>Makes an instance in the scene. Its placement in the template becomes its placement under the parent.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var instance = Build();
        if (parent is null)
            return Scene.Add(instance);

        instance.Transform.SetParent(parent, keepWorldPlacement: false);
        return instance;
    }

    /// <summary>Makes an instance at a world position, with the scale that the template gives it as its local scale.</summary>
    public SceneObject Instantiate(Vector3 position, Transform parent)
    {
        var instance = Build();
        instance.Transform.LocalPosition = parent.PointToLocal(position);
        instance.Transform.SetParent(parent, keepWorldPlacement: false);
        return instance;
    }
}
