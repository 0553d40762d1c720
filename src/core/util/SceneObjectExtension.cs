/*
 * Reuses the component it finds if IsAlive accepts it and otherwise adds a new one, which it
 * returns.
 */
namespace Scrapfall.Core;

/// <summary>Shorthands on scene objects.</summary>
public static class SceneObjectExtension
{
    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new()
    {
        var present = target.Get<T>();
        return present.IsAlive() ? present : target.Add<T>();
    }
}
