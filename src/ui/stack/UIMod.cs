namespace LumUI;

/// <summary>A page stack whose panels are named by resource path, such as "UI/SetDialog".</summary>
public class UIMod : UIStack
{
    /// <summary>Where open panels enter themselves under a key, for others to find.</summary>
    public readonly Dictionary<string, SceneObject> PanelPool = [];

    public string? Current { get; set; }

    /// <summary>The template at a path, in the current language's variant if it has one.</summary>
    public static Template? GetTemplate(string path) => LResources.Load<Template>(path);

    /// <summary>Hides the top page and opens a new one; null, and no change, if a path names no template.</summary>
    public virtual UIGroup? Cover(IEnumerable<string> paths, bool destroyBefore, params object[] args) =>
        LoadAll(paths) is { } templates ? Cover(templates, destroyBefore: false, args) : null;

    /// <summary>Opens a group over the top page; null, and no change, if a path names no template.</summary>
    public virtual UIGroup? Overlay(IEnumerable<string> paths, params object[] args) =>
        LoadAll(paths) is { } templates ? Overlay(templates, args) : null;

    /// <summary>A panel that belongs to no page: the stack neither sorts nor closes it.</summary>
    public virtual SceneObject? Spawn(string path) => Load(path) is { } template ? Spawn(template) : null;

    static Template? Load(string path)
    {
        var template = GetTemplate(path);
        if (template is null)
            Log.ErrorOnce($"There is no panel template at \"{path}\".");
        return template;
    }

    static List<Template?>? LoadAll(IEnumerable<string> paths)
    {
        List<Template?> templates = [.. paths.Select(Load)];
        return templates.Contains(null) ? null : templates;
    }
}
