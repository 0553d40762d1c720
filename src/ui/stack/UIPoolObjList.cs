namespace LumUI;

/// <summary>The instances of one template in a <see cref="UIPool"/>.</summary>
public sealed class UIPoolObjList
{
    readonly List<SceneObject> _spawned = [];
    readonly Queue<SceneObject> _despawned = [];

    public SceneObject Spawn(Template template, Transform parent)
    {
        var instance = TakeParked(template) ?? template.Instantiate(parent);
        _spawned.Add(instance);
        return instance;
    }

    public void Despawn(SceneObject instance, bool destroy)
    {
        _spawned.Remove(instance);
        if (!destroy)
            _despawned.Enqueue(instance);
    }

    public void Clean(bool destroy)
    {
        if (destroy)
        {
            foreach (var instance in _spawned.Concat(_despawned))
                instance.Destroy();
        }
        _spawned.Clear();
        _despawned.Clear();
    }

    SceneObject? TakeParked(Template template)
    {
        while (_despawned.TryDequeue(out var parked))
        {
            if (parked.IsAlive())
                return parked;
            Log.Error($"A parked copy of {template.Name} was destroyed while in its pool, so it is passed over.");
        }
        return null;
    }
}
