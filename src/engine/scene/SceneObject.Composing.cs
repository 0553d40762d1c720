namespace Scrapfall.Engine;

// Each of these returns the object, so that a template reads as one expression shaped like its tree.
public sealed partial class SceneObject
{
    public SceneObject With(Component component) => With<Component>(out _, component);

    public SceneObject With<T>() where T : Component, new() => With(new T());

    public SceneObject With<T>(out T component) where T : Component, new() => With(out component, new T());

    public SceneObject With<T>(out T wired, T component) where T : Component
    {
        wired = Add(component);
        return this;
    }

    /// <summary>Adopts children, which keep their local placement.</summary>
    public SceneObject Containing(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return this;
    }

    /// <summary>Hands the object itself to a field that refers to it.</summary>
    public SceneObject As(out SceneObject wired) => wired = this;

    /// <summary>Hands a component that the object or a descendant already has to a field that refers to it.</summary>
    public SceneObject Exposing<T>(out T wired) where T : class
    {
        wired = GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{this} has no {typeof(T)}.");
        return this;
    }

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    public SceneObject At(float x, float y)
    {
        Transform.LocalPosition = Transform.LocalPosition with { X = x, Y = y };
        return this;
    }

    public SceneObject Turned(float degrees)
    {
        Transform.LocalAngle = degrees;
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(scale, scale);

    public SceneObject Scaled(float x, float y)
    {
        Transform.LocalScale = new Vector3(x, y, 1);
        return this;
    }

    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }
}
