namespace Scrapfall.Engine;

/// <summary>Draws something in the world, at its object's place.</summary>
public abstract class Renderer : Drawable, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>The material, swapped at first use for a copy that can be changed without touching other renderers.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (field is null || field != Material)
                Material = field = Material?.Copy() ?? new Material(Shader.Transparent);
            return field;
        }
    }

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
