namespace Scrapfall.Engine;

/// <summary>The objects that are in play, and the loading of one scene in place of another.</summary>
public static class Scene
{
    static readonly PerRun<State> Run = new(() => new State());

    /// <summary>Raised with the scene's name when its objects have woken, before they start.</summary>
    public static event Action<string> Loaded
    {
        add => Run.Value.Loaded += value;
        remove => Run.Value.Loaded -= value;
    }

    /// <summary>Every root object, including those kept across loads.</summary>
    public static IReadOnlyList<SceneObject> Roots => Run.Value.Roots;

    /// <summary>The root objects that the next load will destroy.</summary>
    public static List<SceneObject> OwnRoots => Run.Value.Roots.FindAll(root => !root.IsKept);

    /// <summary>Puts a tree into the scene as a root, which wakes it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.IsDestroyed)
            return root;

        root.Transform.SetParent(null);
        AddRoot(root);
        SceneObject.RefreshActivity(root);
        return root;
    }

    /// <summary>Puts a new component on a root object of its own that survives scene loads.</summary>
    public static T AddKept<T>(string name) where T : Component, new()
    {
        var root = new SceneObject(name);
        root.KeepAcrossLoads();
        return Add(root).Add<T>();
    }

    /// <summary>The first active object whose path is, or ends in, a path of names such as "Canvas/Panel/Title".</summary>
    public static SceneObject? Find(string path) =>
        ActiveObjects().FirstOrDefault(candidate => HasPath(candidate.Transform, path));

    /// <summary>Every component of a class or interface on an active object, parents first.</summary>
    public static List<T> FindAll<T>() where T : class => [.. ActiveObjects().SelectMany(found => found.GetAll<T>())];

    public static bool CanLoad(string name) => TemplateFor(name) is not null;

    /// <summary>Replaces the scene at the beginning of the next frame.</summary>
    public static void Load(string name)
    {
        if (TemplateFor(name) is { } scene)
            Run.Value.Pending = scene;
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    internal static void LoadPending()
    {
        if (Run.Value.Pending is not { } scene)
            return;

        Run.Value.Pending = null;
        Clear(includingKept: false);
        var roots = scene.Build();
        Array.ForEach(roots, AddRoot);
        SceneObject.RefreshActivity(roots);
        foreach (var listener in Delegate.EnumerateInvocationList(Run.Value.Loaded))
            Log.Guard(scene.Name, listener);
    }

    internal static void Clear(bool includingKept)
    {
        OwnRoots.ForEach(root => root.DestroyNow());
        if (includingKept)
            Roots.ToList().ForEach(root => root.DestroyNow());
    }

    internal static void Broadcast(Action<Component> message)
    {
        foreach (var component in FindAll<Component>().Where(Lifetime.IsAlive))
            Log.Guard(component, message);
    }

    internal static void AddRoot(SceneObject root)
    {
        if (!root.IsSceneRoot)
            Run.Value.Roots.Add(root);
        root.IsSceneRoot = true;
    }

    internal static void RemoveRoot(SceneObject root)
    {
        Run.Value.Roots.Remove(root);
        root.IsSceneRoot = false;
    }

    static SceneTemplate? TemplateFor(string name) => AssetBundle.FindScene(name) ?? Assets.Load<SceneTemplate>(name);

    static IEnumerable<SceneObject> ActiveObjects() => Roots.SelectMany(ActiveTree);

    static IEnumerable<SceneObject> ActiveTree(SceneObject top) =>
        top.ActiveSelf ? top.Transform.Children.ToArray().SelectMany(child => ActiveTree(child.Owner)).Prepend(top) : [];

    static bool HasPath(Transform? node, ReadOnlySpan<char> path)
    {
        var slash = path.LastIndexOf('/');
        return node is not null
            && path[(slash + 1)..].SequenceEqual(node.Owner.Name)
            && (slash < 0 || HasPath(node.Parent, path[..slash]));
    }

    sealed class State
    {
        public readonly List<SceneObject> Roots = [];
        public SceneTemplate? Pending;
        public Action<string>? Loaded;
    }
}
