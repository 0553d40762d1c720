/*
 * Lends instances through Alloc and takes them back through Free. While an instance is out,
 * _objPreMap remembers its template; once freed, it waits inactive in that template's queue in
 * _pool, so it is in one collection or the other. Each scene load prunes destroyed objects from
 * both.
 */
namespace Scrapfall.Gameplay;

/// <summary>Keeps the machine's short-lived objects for reuse, by the template that they came from.</summary>
public sealed class SceneObjectPool
{
    static readonly PerRun<SceneObjectPool> OfRun = new(() => new SceneObjectPool());

    readonly Dictionary<Template, Queue<SceneObject>> _pool = [];
    readonly Dictionary<SceneObject, Template> _objPreMap = [];

    SceneObjectPool() => Scene.Loaded += _ => ForgetDestroyed();

    public static SceneObjectPool Instance => OfRun.Value;

    /// <summary>An active, upright instance at a world position. Whatever else it remembers is for the caller to reset.</summary>
    public SceneObject Alloc(Template template, Vector3 position, Transform parent)
    {
        if (!_pool.TryGetValue(template, out var idle))
            _pool[template] = idle = [];

        var instance = idle.TryDequeue(out var oldest) ? oldest : template.Build();
        _objPreMap.Add(instance, template);
        instance.Transform.Position = position;
        instance.Transform.Rotation = Quaternion.Identity;
        instance.Transform.SetParent(parent);
        // Comes last, so that a reused instance, which Free left inactive, is already placed and
        // parented when its OnEnable runs.
        instance.SetActive(true);
        return instance;
    }

    public void Free(SceneObject obj)
    {
        // Removing the entry is also the check: a second Free of the same object finds nothing and
        // returns, so no object is queued twice.
        if (!_objPreMap.Remove(obj, out var template))
        {
            Log.Info($"{obj.Name} did not come from this pool, so it is not taken back.");
            return;
        }

        // The queue exists, because Alloc created it and ForgetDestroyed replaces queues without
        // dropping their keys.
        _pool[template].Enqueue(obj);
        obj.SetActive(false);
    }

    void ForgetDestroyed()
    {
        foreach (var template in _pool.Keys.ToList())
            _pool[template] = new Queue<SceneObject>(_pool[template].Where(Lifetime.IsAlive));
        foreach (var gone in _objPreMap.Keys.Where(instance => !instance.IsAlive()).ToList())
            _objPreMap.Remove(gone);
    }
}
