namespace Scrapfall.Engine;

/// <summary>The size that an object asks of the grid that lays it out; a negative one asks for nothing.</summary>
public sealed class LayoutElement : Widget
{
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;
}
