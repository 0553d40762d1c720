namespace Scrapfall.Engine;

/// <summary>A named recipe for a scene: its root objects, in the order in which they wake.</summary>
public sealed class SceneTemplate : Asset
{
    readonly Func<SceneObject[]> _build;

    public SceneTemplate(string name, Func<SceneObject[]> build)
    {
        Name = name;
        _build = build;
    }

    internal SceneObject[] Build() => _build();
}
