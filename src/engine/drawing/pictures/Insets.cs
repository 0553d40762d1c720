namespace Scrapfall.Engine;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}
