namespace Scrapfall.Ui;

/// <summary>Cuts the bottom left and top right corners off a plain image, which leaves a hexagon.</summary>
public sealed class SoulStoneClipEffect : QuadEffect
{
    /// <summary>Where along each side the cuts lie.</summary>
    public const float sort = 0.25f, longer = 0.75f;

    /// <summary>The divisor from a side to its middle.</summary>
    public const float half = 2;

    /// <summary>Two quads, as fractions of the rectangle.</summary>
    static readonly Vector2[] Shape =
    [
        new(0, sort), new(0, 1), new(longer, 1), new(sort, 0),
        new(longer, 1), new(1, longer), new(1, 0), new(sort, 0),
    ];

    protected override void Reshape(List<Vertex> corners, Mesh mesh)
    {
        var (low, high) = (corners[0], corners[2]);
        foreach (var point in Shape)
        {
            var position = Vector2.Lerp(low.Position.AsVector2(), high.Position.AsVector2(), point);
            mesh.AddVertex(position, low.Color, Vector2.Lerp(low.Uv, high.Uv, point));
        }
        mesh.Triangles.AddRange(0, 1, 2, 2, 3, 0, 4, 5, 6, 6, 7, 4);
    }
}
