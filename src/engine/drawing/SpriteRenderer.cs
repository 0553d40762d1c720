namespace Scrapfall.Engine;

/// <summary>Shows a sprite in the world, centred on its object, at 100 pixels to the unit.</summary>
public sealed class SpriteRenderer : Renderer
{
    static readonly Mesh Scratch = new();

    public Sprite? Sprite { get; set; }

    /// <summary>A size in units to stretch the sprite to, sliced if it has a border; its natural size unless given.</summary>
    public Vector2? Size { get; set; }

    private protected override void Draw(Painter painter, in Brush brush)
    {
        if (Sprite is null)
            return;

        var area = Rect.Around(Vector2.Zero, Size * Screen.PixelsPerUnit ?? Sprite.Size);
        if (Size is null || Sprite.Border == default)
        {
            painter.DrawQuad(Sprite, area, brush.InPixels());
            return;
        }

        Scratch.Clear();
        Scratch.AddSliced(area, Color.White, Sprite);
        painter.DrawMesh(Sprite, Scratch, brush.InPixels(), magnification: 1);
    }
}
