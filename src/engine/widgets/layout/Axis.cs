namespace Scrapfall.Engine;

/// <summary>A direction on a canvas; its number indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
