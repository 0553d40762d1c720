/*
 * Holds one template's instances in two sets, handed out and parked, and moves each across as it
 * is spawned or despawned. Spawn prefers a living parked instance and builds a new one only when
 * there is none. A reused instance is still inactive when returned; Pool activates it.
 */
namespace KorUtility;

/// <summary>A <see cref="Pool"/>'s instances of one template.</summary>
public sealed class PoolObjList
{
    public readonly HashSet<SceneObject> Spawned = [];
    public readonly HashSet<SceneObject> Despawned = [];

    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var reused = TakeDespawned(template);
        var instance = reused ?? template.Build();
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;
        Spawned.Add(instance);
        // Only a new instance is added to the scene, and by then it has its position and rotation.
        return reused ?? Scene.Add(instance);
    }

    public void Despawn(SceneObject instance)
    {
        Spawned.Remove(instance);
        Despawned.Add(instance);
        instance.SetActive(false);
    }

    public void Clean(bool destroy)
    {
        if (destroy)
        {
            foreach (var instance in Spawned.Concat(Despawned))
                instance.Destroy();
        }
        Spawned.Clear();
        Despawned.Clear();
    }

    SceneObject? TakeDespawned(Template template)
    {
        foreach (var instance in Despawned)
        {
            // A HashSet permits removal during enumeration, so the loop can continue past a
            // destroyed instance.
            Despawned.Remove(instance);
            if (instance.IsAlive())
                return instance;
            Log.Error($"A parked copy of {template.Name} was destroyed while in its pool, so it is passed over.");
        }
        return null;
    }
}
