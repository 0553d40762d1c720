namespace Scrapfall.Engine;

/// <summary>A picture as it lies on a sheet, at one level of detail.</summary>
/// <param name="Origin">The texel of the picture's bottom left corner.</param>
/// <param name="Extent">From there to the top right corner; texels count downwards, so its y is negative.</param>
sealed record Raster(Sheet Sheet, int Level, Vector2 Origin, Vector2 Extent)
{
    /// <summary>The picture's next raster; one whose sheet has been given up is unlinked, so that it can be collected.</summary>
    public Raster? Older { get; set; }

    /// <summary>In uv, a rectangle where the raster is wholly opaque; empty if none was found.</summary>
    public Rect Opaque { get; init; }

    /// <summary>In uv, a rectangle round the middle where the raster is wholly clear, as in a ring; empty if none was found.</summary>
    public Rect Hole { get; init; }

    /// <summary>Which of the store's window scales it was made for.</summary>
    public int Generation { get; init; }

    /// <summary>In uv, a convex polygon round all that is not wholly transparent; null if that is hardly less than the whole.</summary>
    public Vector2[]? Outline { get; init; }

    /// <summary>Whether every texel is opaque, so that the raster can be drawn without blending.</summary>
    public bool IsOpaque { get; init; }

    public Vector2 TexelAt(Vector2 uv) => Origin + Extent * uv;
}
