using System.Runtime.InteropServices;

namespace Scrapfall.Engine;

public sealed partial class Transform
{
    List<Transform>? _children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view that is valid until the children change; copy it before adding, moving or removing any.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>The names from the root down to this object, with "/" between them.</summary>
    public string Path => Parent is null ? Owner.Name : $"{Parent.Path}/{Owner.Name}";

    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Panel/Title", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in Children)
        {
            if (!child.Owner.Name.AsSpan().SequenceEqual(slash < 0 ? path : path[..slash]))
                continue;
            if ((slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Moves the object to the end of another's children, or with null makes it a root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{parent} cannot be the parent of {this}.");

        var position = Position;
        var rotation = Rotation;
        var scale = WorldScale;
        var wasInScene = Root.Owner.IsSceneRoot;
        Detach();
        Parent = parent;
        if (parent is not null)
            parent.Adopt(this);
        else if (wasInScene)
            Scene.AddRoot(Owner);

        MarkStale();
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }
        Owner.RectIfAny?.Refresh(keepAnchoredPosition: !keepWorldPlacement);
        SceneObject.RefreshActivity(Owner);
    }

    internal void Detach()
    {
        Parent?._children!.Remove(this);
        Parent = null;
        if (Owner.IsSceneRoot)
            Scene.RemoveRoot(Owner);
    }

    void Adopt(Transform child)
    {
        _children ??= [];
        _children.Add(child);
    }
}
