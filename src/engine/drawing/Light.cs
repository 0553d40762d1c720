namespace Scrapfall.Engine;

/// <summary>The colour of a lamp, for components to animate and to read. The flat drawing itself is not lit.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
}
