namespace Scrapfall.Engine;

/// <summary>A flat view of the world along z, centred on its object. The first enabled camera is the one that draws.</summary>
public sealed class Camera : Component
{
    static readonly PerRun<List<Camera>> Running = new(() => []);
    static readonly PerRun<Action?> ViewListeners = new();

    public static Camera? Main => Running.Value is [var first, ..] ? first : null;

    /// <summary>Half the height of the view, in units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            ViewChanged?.Invoke();
        }
    } = Screen.Size.Y / Screen.PixelsPerUnit / 2;

    /// <summary>How far in front of the camera its view begins. Nothing is clipped by it; overlays place themselves by it.</summary>
    public float NearClip { get; set; } = 0.3f;

    public Color Background { get; set; } = Color.Black;

    /// <summary>For each layer, how far in front of the camera things are still drawn; 0 for any distance.</summary>
    public float[]? LayerCullDistances { get; set; }

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => Rect.Around(Transform.Position.AsVector2(), Screen.Size / PixelsPerUnit);

    public float PixelsPerUnit => Screen.Size.Y / (2 * OrthographicSize);

    /// <summary>Raised when any camera moves, zooms, comes or goes.</summary>
    internal static Action? ViewChanged { get => ViewListeners.Value; set => ViewListeners.Value = value; }

    /// <summary>The z of the result is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) =>
        new((point.AsVector2() - View.Min) * PixelsPerUnit, point.Z - Transform.Position.Z);

    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) => ViewportToWorld(ScreenToViewport(point), distance);

    /// <summary>The viewport runs from (0, 0) at the bottom left of the screen to (1, 1).</summary>
    public Vector2 ScreenToViewport(Vector2 point) => point / Screen.Size;

    public Vector3 ViewportToWorld(Vector2 point, float distance = 0) => new(View.PointAt(point), Transform.Position.Z + distance);

    internal bool Culls(SceneObject thing)
    {
        var limit = LayerCullDistances?.ElementAtOrDefault(thing.Layer) ?? 0;
        return limit > 0 && thing.Transform.Position.Z - Transform.Position.Z > limit;
    }

    protected override void OnWake() => Transform.Moved += () => ViewChanged?.Invoke();

    protected override void OnEnable()
    {
        Running.Value.Add(this);
        ViewChanged?.Invoke();
    }

    protected override void OnDisable()
    {
        Running.Value.Remove(this);
        ViewChanged?.Invoke();
    }
}
