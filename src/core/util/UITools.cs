namespace Scrapfall.Core;

/// <summary>Odds and ends for interface code.</summary>
public static class UITools
{
    public static T AddMissingComponent<T>(this SceneObject target) where T : Component, new() => target.GetOrAddComponent<T>();

    public static string RemoveSpaceInString(string text) => text.Replace(" ", "");

    /// <summary>A label for a callback: its target's type and, if given, the method.</summary>
    public static string GetFuncName(object? target, string? method)
    {
        if (target is null)
            return "<null>";
        var type = target.GetType().ToString();
        var slash = type.LastIndexOf('/');
        if (slash > 0)
            type = type[(slash + 1)..];
        return string.IsNullOrEmpty(method) ? type : $"{type}/{method}";
    }

    /// <summary>A hook for a scene editor; the game has nothing to undo.</summary>
    public static void RegisterUndo(object target, string name)
    {
    }

    /// <summary>A hook for a scene editor; the game has nothing to mark.</summary>
    public static void SetDirty(object target)
    {
    }
}
