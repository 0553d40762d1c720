using System.Runtime.InteropServices;

namespace Scrapfall.Ui;

/// <summary>A flat mesh that covers a camera's whole view but for one rectangular window. It belongs under that camera.</summary>
public abstract class ViewCover : Component
{
    /// <summary>The window in the object's own units, from the centre of the view.</summary>
    public Rect rect;

    public Mesh? mesh;

    /// <summary>The size of the view in world units.</summary>
    public Vector2 cornerScreen;

    /// <summary>Pixels for each world unit.</summary>
    public float screenRate;

    /// <summary>The corners of the view, then those of the window; none before the start.</summary>
    public Span<Vertex> verts => CollectionsMarshal.AsSpan(mesh?.Vertices);

    protected abstract Camera? View { get; }

    /// <summary>Opens the window on a rectangle of the screen, in pixels from its bottom left.</summary>
    public virtual void Set(Rect rect)
    {
        if (!View.IsAlive() || mesh is null)
            return;
        this.rect = new Rect((View.ScreenToViewport(rect.Min) - Anchor.Centre) * cornerScreen, rect.Size / screenRate);
        UpdateMesh();
    }

    /// <summary>Opens a window of a size in pixels round a point of the world.</summary>
    public void SetByWorld(Vector3 worldPos, Vector2 wh) =>
        Set(Rect.Around(View.IsAlive() ? View.WorldToScreen(worldPos).AsVector2() : default, wh));

    /// <summary>Opens the window on a rectangle between two corners in the world.</summary>
    public void SetByWorld(Vector3 corner, Vector3 opposite)
    {
        if (View.IsAlive())
            Set(Rect.Between(View.WorldToScreen(corner).AsVector2(), View.WorldToScreen(opposite).AsVector2()));
    }

    /// <summary>Writes <see cref="rect"/> into the mesh.</summary>
    public abstract void UpdateMesh();

    /// <summary>Takes the measures of the view, and gives it as seen from the object.</summary>
    protected Rect Measure(Vector3 bottomLeft, Vector3 topRight)
    {
        var view = Rect.Between((bottomLeft - Transform.Position).AsVector2(), (topRight - Transform.Position).AsVector2());
        cornerScreen = view.Size;
        screenRate = Screen.Width / view.Width;
        return view;
    }

    /// <summary>Moves consecutive vertices to points of a rectangle; see <see cref="Anchor"/>.</summary>
    protected void Place(int firstVertex, Rect area, ReadOnlySpan<Vector2> corners)
    {
        for (var i = 0; mesh is not null && i < corners.Length; i++)
            verts[firstVertex + i].Position = new Vector3(area.PointAt(corners[i]), 0);
    }

    protected static Mesh NewMesh(int vertexCount, ReadOnlySpan<int> triangles)
    {
        var made = new Mesh();
        made.Vertices.AddRange(Enumerable.Repeat(new Vertex(Vector3.Zero, Color.White), vertexCount));
        made.Triangles.AddRange(triangles);
        return made;
    }
}
