namespace Scrapfall.Engine;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    /// <summary>Never negative, even where a mirrored rectangle's size is.</summary>
    public float Area => MathF.Abs(Width * Height);

    public static Rect Between(Vector2 corner, Vector2 opposite) =>
        new(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>The point at a fraction of the width and of the height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) =>
        other.X < X + Width && X < other.X + other.Width && other.Y < Y + Height && Y < other.Y + other.Height;

    /// <summary>What both cover; the empty rectangle if they do not overlap.</summary>
    public Rect Intersect(Rect other) =>
        Overlaps(other) ? Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) : default;

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright rectangle round this one's transformed corners.</summary>
    public Rect Transformed(Matrix3x2 m) => Around(
        Vector2.Transform(Centre, m),
        Vector2.Abs(new Vector2(m.M11, m.M12) * Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * Height));

    public override string ToString() => FormattableString.Invariant($"(x:{X:F2}, y:{Y:F2}, width:{Width:F2}, height:{Height:F2})");
}
