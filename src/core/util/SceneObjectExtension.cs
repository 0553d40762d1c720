namespace Scrapfall.Core;

/// <summary>Shorthands on scene objects.</summary>
public static class SceneObjectExtension
{
    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() =>
        target.Get<T>() is var present && present.IsAlive() ? present : target.Add<T>();
}
