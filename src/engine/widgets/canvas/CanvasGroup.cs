/*
 * Combines the enabled groups on a node and its ancestors; a disabled group counts as absent.
 */
namespace Scrapfall.Engine;

/// <summary>Fades, deadens or lets presses through everything on and under its object.</summary>
public sealed class CanvasGroup : Widget, IFadeable
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>
    /// Multiplies the alphas, so a group at 0.5 inside another at 0.5 gives 0.25.
    /// </summary>
    internal static float AlphaAbove(Transform? node) =>
        node is null ? 1 : (node.Owner.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * AlphaAbove(node.Parent);

    internal static bool AllAbove(Transform? node, Predicate<CanvasGroup> test) =>
        node is null || ((node.Owner.Get<CanvasGroup>() is not { Enabled: true } group || test(group)) && AllAbove(node.Parent, test));
}
