namespace Scrapfall.Engine;

/// <summary>Anything that can be loaded by a resource path.</summary>
public abstract class Asset
{
    /// <summary>The last segment of the path it was loaded by, unless its maker says otherwise.</summary>
    public string Name { get; set; } = "";

    /// <summary>
    /// Throws <see cref="InvalidDataException"/> when the asset's parts do not fit together. A bundle checks each of its
    /// assets as it opens, so that a damaged one is refused whole instead of failing when it is used.
    /// </summary>
    public virtual void Check()
    {
    }

    public override string ToString() => Name;
}
