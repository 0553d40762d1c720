namespace Scrapfall.Engine;

/// <summary>How a text is set. Sizes are in pixels.</summary>
public readonly record struct TextStyle()
{
    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; init; }

    public int Size { get; init; } = 36;

    /// <summary>A text that does not fit its box shrinks, but not below this. At 0 it never shrinks.</summary>
    public int SmallestSize { get; init; }

    public bool Wraps { get; init; }

    public float LineSpacing { get; init; } = 1;

    /// <summary>Where the text sits in its box; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
