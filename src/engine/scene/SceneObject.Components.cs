using System.Runtime.InteropServices;

namespace Scrapfall.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> _components = [];

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component, which wakes at once if the object is active in the scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");

        component.Owner = this;
        _components.Add(component);
        component.OnAttached();
        component.Reconcile();
        return component;
    }

    /// <summary>The object's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The nearest match on this object or its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The first match on this object or its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Length; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.ActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every match on this object and its descendants, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, appending to a list that the caller can reuse.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.ActiveSelf)
                child.Owner.CollectInChildren(found, includeInactive);
        }
    }

    internal void Forget(Component component) => _components.Remove(component);

    void ReconcileComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Reconcile();
    }
}
