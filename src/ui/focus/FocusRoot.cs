namespace LumPlugin.Focus;

/// <summary>Marks the top of a panel, whose elements belong together.</summary>
public sealed class FocusRoot : Component
{
    /// <summary>The focus goes to the root with the highest.</summary>
    public int PriorityLevel;

    /// <summary>The direction keys move freely between roots that share a layer other than 0.</summary>
    public int RootLayer;
}
