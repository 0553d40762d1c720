namespace LumPlugin.Focus;

/// <summary>The registered elements of one root. Those without a root share a container, which ranks like a plain root.</summary>
public sealed class FocusContainer(FocusRoot? root)
{
    public readonly FocusRoot? Root = root;
    public readonly List<FocusItem> Items = [];

    internal int Priority => Root?.PriorityLevel ?? 0;

    internal int Layer => Root?.RootLayer ?? 0;
}
