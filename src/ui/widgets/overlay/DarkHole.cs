namespace Game;

/// <summary>
/// The tutorial's dark overlay with a hole. It takes its colour and sorting from the mesh renderer on its object, and gives
/// that a mesh unless it has one.
/// </summary>
public sealed class DarkHole : ViewCover
{
    const int VertexCount = 12;

    static readonly PerRun<DarkHole?> Instance = new();
    static readonly Vector2[] ViewCorners = [Anchor.TopRight, Anchor.TopLeft, Anchor.BottomRight, Anchor.BottomLeft];
    static readonly Vector2[] HoleCorners = [Anchor.TopRight, Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight];

    public Camera? cam;

    /// <summary>How dark the overlay is, from the next time the hole is set.</summary>
    public float Alpha;

    /// <summary>The overlay that woke last.</summary>
    public static DarkHole ins => Instance.Value!;

    protected override Camera? View => cam;

    static ReadOnlySpan<int> Strips => [0, 1, 5, 0, 5, 4, 1, 3, 6, 1, 6, 5, 3, 2, 7, 3, 7, 6, 2, 0, 4, 2, 4, 7];

    public override void Set(Rect rect)
    {
        CoverView();
        base.Set(rect);
    }

    public override void UpdateMesh()
    {
        Place(4, rect, HoleCorners);
        Place(8, rect, HoleCorners);
        Shade();
    }

    protected override void OnWake() => Instance.Value = this;

    protected override void OnStart() => CoverView();

    void CoverView()
    {
        if (!cam.IsAlive())
        {
            Log.ErrorOnce("The dark hole has no camera, so it covers nothing.");
            return;
        }
        var renderer = Get<MeshRenderer>() ?? Owner.Add(new MeshRenderer { Color = Color.Black });
        mesh = renderer.Mesh ??= NewMesh(VertexCount, Strips);
        var distance = cam.NearClip + 1;
        Transform.LocalPosition = new Vector3(0, 0, distance);
        Transform.CounteractLocalScale();
        Place(0, Measure(cam.ViewportToWorld(Vector2.Zero, distance), cam.ViewportToWorld(Vector2.One, distance)), ViewCorners);
        Shade();
    }

    void Shade()
    {
        foreach (ref var vertex in verts)
            vertex.Color = Color.White.WithAlpha(Alpha);
    }
}
