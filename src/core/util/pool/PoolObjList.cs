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
            Despawned.Remove(instance);
            if (instance.IsAlive())
                return instance;
            Log.Error($"生成物体:{template.Name}时出错，回收池中的一个实例为空，你是否手动的销毁了该物体");
        }
        return null;
    }
}
