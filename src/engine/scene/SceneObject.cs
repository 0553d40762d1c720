namespace Scrapfall.Engine;

/// <summary>
/// A named node of the scene that carries components. A new object is outside the scene, and nothing on it wakes until it
/// gets a parent that is inside, or is given to <see cref="Scene.Add"/>. So a whole tree can be built and wired first.
/// </summary>
public sealed partial class SceneObject : IDestructible
{
    public const int LayerCount = 32;

    /// <summary>Objects whose components are still owed a callback; nested changes use the part beyond their caller's.</summary>
    static readonly List<SceneObject> Changed = [];

    bool _ending;

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        Transform = new Transform(this);
        Containing(children);
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31; decides what the object collides with.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene and active, as are all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsSceneRoot { get; set; }

    internal bool IsKept { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity(this);
    }

    /// <summary>Lets this root object survive scene loads.</summary>
    public void KeepAcrossLoads() => IsKept = true;

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Scheduler.Current.DestroySoon(DestroyNow);

    public void DestroyNow()
    {
        if (_ending)
            return;

        _ending = true;
        RefreshActivity(this);
        foreach (var component in _components.ToArray())
            component.DestroyNow();

        // Children may come and go meanwhile, and the one whose ending brought this about cannot detach itself yet.
        while (Transform.Children is [var child, ..])
        {
            child.Owner.DestroyNow();
            child.Detach();
        }

        IsDestroyed = true;
        Transform.Detach();
    }

    public override string ToString() => Name;

    /// <summary>Settles what is active in these trees, and only then tells their components, parents first.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> trees)
    {
        var first = Changed.Count;
        foreach (var tree in trees)
            tree.MarkActivity();

        for (int i = first, end = Changed.Count; i < end; i++)
            Changed[i].ReconcileComponents();
        Changed.RemoveRange(first, Changed.Count - first);
    }

    void MarkActivity()
    {
        var active = ActiveSelf && !_ending && (Transform.Parent?.Owner.ActiveInHierarchy ?? IsSceneRoot);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        Changed.Add(this);
        foreach (var child in Transform.Children)
            child.Owner.MarkActivity();
    }
}
