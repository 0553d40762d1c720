namespace Scrapfall.Engine;

/// <summary>Something whose opacity can be set, and so tweened.</summary>
public interface IFadeable : IDestructible
{
    float Alpha { get; set; }
}
