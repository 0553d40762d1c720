namespace LumPlugin.Focus;

/// <summary>Marks a rectangle between a scroll view's content and its items, which are placed from its top left corner.</summary>
public sealed class FocusScrollViewFix : FocusEdges;
