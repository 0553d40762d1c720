namespace LumUI;

/// <summary>Hands out instances of panel templates and parks them for reuse.</summary>
public class UIPool : Component
{
    readonly Dictionary<Template, UIPoolObjList> _templateToList = [];
    readonly Dictionary<SceneObject, UIPoolObjList> _insToList = [];

    /// <summary>An active instance under the pool's object: the longest parked, or else a new one.</summary>
    public SceneObject Spawn(Template template)
    {
        if (!_templateToList.TryGetValue(template, out var list))
            _templateToList[template] = list = new UIPoolObjList();
        var instance = list.Spawn(template, Transform);
        _insToList[instance] = list;
        instance.SetActive(true);
        instance.GetAll<IUIPoolBehaviour>().ForEach(receiver => receiver.OnUISpawned());
        return instance;
    }

    /// <summary>Takes back an instance that this pool handed out, and parks or destroys it.</summary>
    public void Despawn(SceneObject? instance, bool destroy)
    {
        if (instance is null || !_insToList.Remove(instance, out var list))
            return;
        list.Despawn(instance, destroy || instance.IsDestroyed);
        if (instance.IsDestroyed)
            return;
        instance.GetAll<IUIPoolBehaviour>().ForEach(receiver => receiver.OnUIDespawn());

        // Destruction waits for the end of the frame, and until then a second click must not close the page below.
        instance.SetActive(false);
        if (destroy)
            instance.Destroy();
        else
            instance.Transform.SetParent(Transform);
    }

    /// <summary>Forgets every instance, handed out or parked, without a message to any.</summary>
    public void Clean(bool destroy)
    {
        foreach (var list in _templateToList.Values)
            list.Clean(destroy);
        _templateToList.Clear();
        _insToList.Clear();
    }
}
