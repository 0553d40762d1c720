namespace KorUtility;

/// <summary>Keeps returned instances of any template, inactive, and hands them out again in place of new ones.</summary>
public class Pool : Component
{
    public bool _asParentWhenSpawn = true;
    public bool _asParentAfterDespawn = true;

    /// <summary>Whether an instance's <see cref="IPoolObject"/> is told of its comings and goings.</summary>
    public bool _sendPoolMsg;

    readonly Dictionary<Template, PoolObjList> _templateToList = [];
    readonly Dictionary<SceneObject, PoolObjList> _insToList = [];

    public SceneObject Spawn(Template template, Vector3 position = default) => Spawn(template, position, Quaternion.Identity);

    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        if (!_templateToList.TryGetValue(template, out var list))
            _templateToList[template] = list = new PoolObjList();

        var instance = list.Spawn(template, position, rotation);
        _insToList[instance] = list;
        if (_asParentWhenSpawn)
            instance.Transform.SetParent(Transform);
        instance.SetActive(true);
        if (_sendPoolMsg)
            instance.Get<IPoolObject>()?.OnPoolSpawn();
        return instance;
    }

    /// <summary>Takes an instance back. One that is not out from this pool is destroyed instead.</summary>
    public void Despawn(SceneObject? instance)
    {
        if (!instance.IsAlive())
            throw new ArgumentNullException(nameof(instance), "A destroyed object cannot be taken back.");
        if (!_insToList.Remove(instance, out var list))
        {
            Log.Error($"{instance} did not come from this pool, so it is destroyed.");
            instance.Destroy();
            return;
        }

        list.Despawn(instance);
        if (_sendPoolMsg)
            instance.Get<IPoolObject>()?.OnPoolDespawn();
        if (_asParentAfterDespawn)
            instance.Transform.SetParent(Transform);
    }

    public void DespawnAll(Template template)
    {
        if (!_templateToList.TryGetValue(template, out var list))
            throw new ArgumentNullException(nameof(template), $"No pool holds copies of {template}.");
        foreach (var instance in list.Spawned.ToArray().Where(Lifetime.IsAlive))
            Despawn(instance);
    }

    /// <summary>Forgets every instance. Those that are not destroyed stay in the scene.</summary>
    public void Clean(bool destroy)
    {
        foreach (var list in _templateToList.Values)
            list.Clean(destroy);
        _templateToList.Clear();
        _insToList.Clear();
    }
}
