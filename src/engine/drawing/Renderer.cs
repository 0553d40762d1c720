namespace Scrapfall.Engine;

/// <summary>Draws something in the world, at its object's place.</summary>
public abstract class Renderer : Drawable, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal sealed override void Draw(Painter painter)
    {
        if (Color.A > 0)
            Draw(painter, new Brush(Transform.DrawnToWorld(painter.Frame) * painter.WorldToSurface, Color, Material));
    }

    private protected abstract void Draw(Painter painter, in Brush brush);
}
