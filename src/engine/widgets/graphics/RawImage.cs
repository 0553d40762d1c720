namespace Scrapfall.Engine;

/// <summary>Shows a bitmap that was made or fetched while the game runs.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    protected override Picture? Picture => Texture;
}
