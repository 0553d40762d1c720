namespace Scrapfall.Ui;

/// <summary>An image cut to a disc or a ring, or a part of one, that takes presses only where it is drawn.</summary>
public sealed class CircleImage : Image
{
    /// <summary>The outlines of the last mesh.</summary>
    public readonly List<Vector2> innerVertices = [], outterVertices = [];

    /// <summary>How much of the circle is drawn, anticlockwise from the right.</summary>
    public float fillPercent
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>A disc rather than a ring.</summary>
    public bool fill
    {
        get;
        set => Change(ref field, value);
    } = true;

    public float thickness
    {
        get;
        set => Change(ref field, value);
    } = 5;

    public int segements
    {
        get;
        set => Change(ref field, value);
    } = 20;

    public static bool Contains(Vector2 p, List<Vector2> outterVertices, List<Vector2> innerVertices)
    {
        var crossNumber = 0;
        RayCrossing(p, innerVertices, ref crossNumber);
        RayCrossing(p, outterVertices, ref crossNumber);
        return int.IsOddInteger(crossNumber);
    }

    /// <summary>Counts the edges of an outline that lie to the right of a point.</summary>
    public static void RayCrossing(Vector2 p, List<Vector2> vertices, ref int crossNumber)
    {
        for (var i = 0; i < vertices.Count; i++)
        {
            var (a, b) = (vertices[i], vertices[(i + 1) % vertices.Count]);
            var spansPoint = (p.Y >= a.Y) != (p.Y >= b.Y);
            if (spansPoint && p.X < a.X + (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y))
                crossNumber++;
        }
    }

    public override bool AcceptsPoint(Vector2 screenPoint)
    {
        // Asking for the mesh brings the outlines up to date, also in a frame that is never drawn.
        _ = Mesh;
        return Sprite is null || Contains(Rect.ScreenToLocal(screenPoint), outterVertices, innerVertices);
    }

    protected override void OnFrame() => thickness = Math.Max(0, Math.Min(thickness, Rect.Area.Width / 2));

    protected override void BuildMesh(Mesh mesh)
    {
        innerVertices.Clear();
        outterVertices.Clear();
        var radius = Rect.Pivot.X * Rect.Area.Width;
        var count = (int)(segements * fillPercent);
        if (fill)
            AddPoint(mesh, Vector2.Zero, outline: null);
        for (var k = 0; k < count; k++)
        {
            var (sin, cos) = MathF.SinCos(k * MathF.Tau / segements);
            if (!fill)
                AddPoint(mesh, new Vector2(cos, sin) * (radius - thickness), innerVertices);
            AddPoint(mesh, new Vector2(cos, sin) * radius, outterVertices);
        }
        for (var k = 0; k < (fillPercent == 1 ? count : count - 1); k++)
            AddSegment(mesh, k, (k + 1) % count);
    }

    void AddPoint(Mesh mesh, Vector2 point, List<Vector2>? outline)
    {
        mesh.AddVertex(point, Color.White, Sprite is null ? Vector2.Zero : Anchor.Centre + point / Rect.Area.Size);
        outline?.Add(point);
    }

    void AddSegment(Mesh mesh, int spoke, int next)
    {
        if (fill)
        {
            mesh.AddTriangle(spoke + 1, 0, next + 1);
            return;
        }
        mesh.AddTriangle(2 * spoke + 1, 2 * spoke, 2 * next + 1);
        mesh.AddTriangle(2 * spoke, 2 * next, 2 * next + 1);
    }
}
