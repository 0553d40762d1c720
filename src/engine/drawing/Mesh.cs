namespace Scrapfall.Engine;

/// <summary>Textured, coloured triangles.</summary>
public sealed class Mesh
{
    public static readonly Rect WholePicture = new(0, 0, 1, 1);

    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three indexes into <see cref="Vertices"/> for each triangle.</summary>
    public List<int> Triangles { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
    }

    public void AddVertex(Vector2 position, Color color, Vector2 uv) => Vertices.Add(new Vertex(new Vector3(position, 0), color, uv));

    public void AddTriangle(int a, int b, int c) => Triangles.AddRange(a, b, c);

    /// <summary>Adds four corners: bottom left, top left, top right, bottom right.</summary>
    public void AddQuad(Rect area, Color color, Rect uv)
    {
        var first = Vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
            AddVertex(area.PointAt(corner), color, uv.PointAt(corner));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Covers an area with a sprite whose border keeps its size, or shrinks evenly where there is no room for it.</summary>
    public void AddSliced(Rect area, Color color, Sprite sprite)
    {
        var border = sprite.Border;
        var size = sprite.Size;
        var room = Vector2.Min(Vector2.One, Vector2.Abs(area.Size) / Vector2.Max(border.Total, Vector2.One));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * room, area.Max - high * room, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (Cell(at, column, row) is { Width: > 0, Height: > 0 } cell)
                    AddQuad(cell, color, Cell(uv, column, row));
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>Appends the mesh to a list as one vertex for each corner of each triangle.</summary>
    public void ReadCorners(List<Vertex> corners)
    {
        foreach (var index in Triangles)
            corners.Add(Vertices[index]);
    }

    /// <summary>Adds a triangle for each three vertices.</summary>
    public void AddCorners(List<Vertex> corners)
    {
        foreach (var corner in corners)
        {
            Triangles.Add(Vertices.Count);
            Vertices.Add(corner);
        }
    }
}
