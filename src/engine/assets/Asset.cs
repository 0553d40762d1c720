namespace Scrapfall.Engine;

/// <summary>Anything that can be loaded by a resource path.</summary>
public abstract class Asset
{
    /// <summary>The last segment of the path it was loaded by, unless its maker says otherwise.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
