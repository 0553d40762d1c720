namespace Scrapfall.Engine;

/// <summary>Shows a sprite on a canvas, or without one a rectangle of plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    public ImageMode Mode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much of a bar or a radial image is shown; kept from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0);
    } = 1;

    protected override Picture? Picture => Sprite;

    private protected override float Magnification => IsSliced ? 1 : Mode == ImageMode.Fitted ? FittingScale : base.Magnification;

    bool IsSliced => Sprite is not null && Sprite.Border != default;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Rect.AnchorMax = Rect.AnchorMin;
            Rect.SizeDelta = Sprite.Size;
        }
    }

    private protected override void Draw(Painter painter, in Brush brush)
    {
        if (Sprite is null && Mode == ImageMode.Whole && !IsReshaped() && painter.Darkens(Rect.Area, brush))
            return;

        var mark = painter.Mark;
        base.Draw(painter, brush);
        if (Mode == ImageMode.Whole && !IsReshaped())
            painter.Covers(OpaqueArea(painter, brush), brush, mark);
    }

    protected override void BuildMesh(Mesh mesh)
    {
        var area = Rect.Area;
        switch (Mode)
        {
            case ImageMode.Bar or ImageMode.Radial when FillAmount == 0:
                break;
            case ImageMode.Radial:
                AddSector(mesh, area);
                break;
            case ImageMode.Bar when IsSliced:
                mesh.AddSliced(area with { Width = Math.Max(area.Width * FillAmount, area.Height) }, Color.White, Sprite!);
                break;
            case ImageMode.Bar:
                mesh.AddQuad(area with { Width = area.Width * FillAmount }, Color.White, Mesh.WholePicture with { Width = FillAmount });
                break;
            case ImageMode.Fitted:
                mesh.AddQuad(FittedArea, Color.White, Mesh.WholePicture);
                break;
            case ImageMode.Whole when IsSliced:
                mesh.AddSliced(area, Color.White, Sprite!);
                break;
            default:
                base.BuildMesh(mesh);
                break;
        }
    }

    /// <summary>
    /// Where the image drawn whole is opaque. A sliced sprite must be opaque over its whole middle cell; its opaque part then
    /// reaches into the border cells as far as it does in the sprite, since those keep their size.
    /// </summary>
    Rect OpaqueArea(Painter painter, in Brush brush)
    {
        var area = Rect.Area;
        if (Sprite is null)
            return area;

        var opaque = painter.OpaquePart(Sprite, brush, Magnification);
        if (opaque.Width <= 0)
            return default;
        if (!IsSliced)
            return Engine.Rect.Between(area.PointAt(opaque.Min), area.PointAt(opaque.Max));

        var border = Sprite.Border;
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var middleUv = Engine.Rect.Between(low / Sprite.Size, Vector2.One - high / Sprite.Size);
        var room = Vector2.Min(Vector2.One, Vector2.Abs(area.Size) / Vector2.Max(border.Total, Vector2.One));
        return opaque.Intersect(middleUv) == middleUv
            ? Engine.Rect.Between(area.Min + opaque.Min * Sprite.Size * room, area.Max - (Vector2.One - opaque.Max) * Sprite.Size * room)
            : default;
    }

    /// <summary>Whether something changes the mesh after it is built, perhaps making it see-through.</summary>
    bool IsReshaped()
    {
        foreach (var component in Owner.Components)
        {
            if (component is IMeshModifier && component.Enabled)
                return true;
        }

        return false;
    }

    /// <summary>A fan from the centre to the rectangle's edge, an eighth of a turn at a time so that it meets every corner.</summary>
    void AddSector(Mesh mesh, Rect area)
    {
        mesh.AddVertex(area.Centre, Color.White, Anchor.Centre);
        for (var eighth = 0; eighth < FillAmount * 8 + 1; eighth++)
        {
            var (x, y) = MathF.SinCos(Math.Min(eighth / 8f, FillAmount) * MathF.Tau);
            var uv = Anchor.Centre + new Vector2(x, y) / (2 * Math.Max(MathF.Abs(x), MathF.Abs(y)));
            mesh.AddVertex(area.PointAt(uv), Color.White, uv);
            if (eighth > 0)
                mesh.AddTriangle(0, eighth, eighth + 1);
        }
    }
}
