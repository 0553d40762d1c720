namespace Scrapfall.Engine;

/// <summary>How the next geometry is to be placed and coloured.</summary>
readonly record struct Brush(Matrix3x2 ToSurface, Color Tint, Shader Shader)
{
    public Brush(Matrix3x2 toSurface, Color tint, Material? material)
        : this(toSurface, material is null ? tint : tint * material.Color, material?.Shader ?? Shader.Transparent)
    {
    }

    /// <summary>True pixels for each unit of the geometry, along its more stretched axis.</summary>
    public float Scale => Math.Max(ToSurface.X.Length(), ToSurface.Y.Length());

    /// <summary>The same brush for geometry that is measured in pixels rather than in world units.</summary>
    public Brush InPixels() => this with { ToSurface = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * ToSurface };
}
