namespace Scrapfall.Engine;

/// <summary>The visible part of a widget; an object has at most one. Its mesh is rebuilt only after something changed.</summary>
public abstract class Graphic : Widget, IFadeable
{
    readonly Mesh _mesh = new();
    bool _stale = true;
    Rect _builtFor;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Null for the plain look.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether a press on this graphic goes to its object, rather than through it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>The current mesh in the object's own space. Its vertex colours are multiplied by <see cref="Color"/> when drawn.</summary>
    public Mesh Mesh
    {
        get
        {
            if (_stale || _builtFor != Rect.Area || IsOutdated)
                Rebuild();
            return _mesh;
        }
    }

    /// <summary>What the mesh is textured with; null for plain colour.</summary>
    protected virtual Picture? Picture => null;

    private protected virtual bool IsOutdated => false;

    /// <summary>The units of the rectangle for each pixel of the picture, which decides how finely that is rasterised.</summary>
    private protected virtual float Magnification =>
        Picture is null ? 1 : Math.Max(Rect.Area.Width / Picture.Size.X, Rect.Area.Height / Picture.Size.Y);

    /// <summary>The magnification at which the picture is as large as fits without distortion.</summary>
    private protected float FittingScale =>
        Picture is null ? 1 : Math.Min(Rect.Area.Width / Picture.Size.X, Rect.Area.Height / Picture.Size.Y);

    private protected Rect FittedArea => Picture is null ? Rect.Area : Engine.Rect.Around(Rect.Area.Centre, Picture.Size * FittingScale);

    /// <summary>Has the mesh rebuilt before it is next used.</summary>
    public void Invalidate() => _stale = true;

    /// <summary>Narrows what counts as a hit to part of the rectangle.</summary>
    public virtual bool AcceptsPoint(Vector2 screenPoint) => true;

    internal bool IsHitAt(Vector2 screenPoint) =>
        TakesPointer && Rect.Area.Contains(Rect.ScreenToLocal(screenPoint)) && AcceptsPoint(screenPoint);

    internal void Draw(Painter painter, float alpha)
    {
        // Texts and reshaped meshes may reach a little beyond their rectangle.
        const float OverhangPixels = 200;
        var toSurface = Transform.ToWorldPlane * painter.WorldToSurface;
        if (Color.A > 0 && Rect.Area.Grow(OverhangPixels).Transformed(toSurface).Overlaps(painter.Clip))
            Draw(painter, new Brush(toSurface, Color.WithAlpha(Math.Min(Color.A, 1) * alpha), Material));
    }

    /// <summary>Fills the empty mesh, in white unless it has colours of its own.</summary>
    protected virtual void BuildMesh(Mesh mesh) => mesh.AddQuad(Rect.Area, Color.White, Mesh.WholePicture);

    /// <summary>Sets a field that the mesh depends on.</summary>
    protected void Change<T>(ref T member, T value)
    {
        _stale |= !EqualityComparer<T>.Default.Equals(member, value);
        member = value;
    }

    private protected virtual void Draw(Painter painter, in Brush brush) => painter.DrawMesh(Picture, Mesh, brush, Magnification);

    void Rebuild()
    {
        _stale = false;
        _builtFor = Rect.Area;
        _mesh.Clear();
        BuildMesh(_mesh);
        foreach (var component in Owner.Components)
        {
            if (component is IMeshModifier modifier && component.Enabled)
                modifier.ModifyMesh(_mesh);
        }
    }
}
