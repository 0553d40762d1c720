namespace Scrapfall.Engine;

/// <summary>A corner of a mesh. <paramref name="Uv"/> runs from (0, 0) at the picture's bottom left to (1, 1).</summary>
public record struct Vertex(Vector3 Position, Color Color, Vector2 Uv = default);
