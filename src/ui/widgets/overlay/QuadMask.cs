namespace LumPlugin;

/// <summary>Masks a camera's view in a material, but for a window. The window starts as the whole view.</summary>
public sealed class QuadMask : ViewCover
{
    const int VertexCount = 8;

    static readonly Vector2[] Corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
    static readonly Vector3[] mSides = new Vector3[4];

    /// <summary>The one on the mask's own object, unless given.</summary>
    public Camera? Camera;

    public Material? Material;

    /// <summary>The mask moves itself to where the camera's view begins.</summary>
    public bool UseCameraZ = true;

    public static Vector2 screenSize => Screen.Size;

    protected override Camera? View => Camera;

    static ReadOnlySpan<int> Strips => [5, 4, 0, 5, 0, 1, 6, 5, 1, 6, 1, 2, 7, 6, 2, 7, 2, 3, 4, 7, 3, 4, 3, 0];

    /// <summary>The corners of a view at a distance, clockwise from the bottom left. The next call overwrites the array.</summary>
    public static Vector3[] GetWorldCorners(Camera cam, float depth, Transform? relativeTo = null)
    {
        var view = Rect.Around(Vector2.Zero, screenSize / screenSize.Y * 2 * cam.OrthographicSize);
        for (var i = 0; i < mSides.Length; i++)
        {
            var corner = Vector3.Transform(new Vector3(view.PointAt(Corners[i]), depth), cam.Transform.Rotation) + cam.Transform.Position;
            mSides[i] = relativeTo?.PointToLocal(corner) ?? corner;
        }
        return mSides;
    }

    public override void UpdateMesh() => Place(4, rect, Corners);

    protected override void OnStart()
    {
        Camera ??= Get<Camera>();
        if (!Camera.IsAlive())
        {
            Log.Error("A quad mask has no camera, so it masks nothing.");
            return;
        }
        if (UseCameraZ)
            Transform.LocalPosition = new Vector3(0, 0, Camera.NearClip);
        var corners = GetWorldCorners(Camera, Camera.NearClip);
        var view = Measure(corners[0], corners[2]);
        mesh = NewMesh(VertexCount, Strips);
        Place(0, view, Corners);
        Place(4, view, Corners);
        var renderer = Owner.GetOrAddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = Material;
    }
}
