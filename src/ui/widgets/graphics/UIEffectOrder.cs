namespace Scrapfall.Ui;

/// <summary>Sorts the world renderers inside a panel just above that panel's canvas, keeping their order among themselves.</summary>
public sealed class UIEffectOrder : Component
{
    public int addSortingOrder = 1;

    /// <summary>The component switches itself off once it has sorted.</summary>
    public bool once = true;

    /// <summary>The canvas that is followed: the nearest one above the object.</summary>
    public Canvas? canvas;

    List<Renderer> renderers = [];
    List<int> originSortOrder = [];
    Canvas? selfCanvas;
    int selfCanvasOriginOrder;

    public void UpdateCanvas()
    {
        if (!canvas.IsAlive())
        {
            Log.Error("An effect has no canvas above it to be sorted by.");
            return;
        }
        var lowest = canvas.SortingOrder + addSortingOrder;
        for (var i = 0; i < renderers.Count; i++)
        {
            renderers[i].SortingLayer = canvas.SortingLayer;
            renderers[i].SortingOrder = lowest + originSortOrder[i];
        }
        selfCanvas?.SortingOrder = lowest + selfCanvasOriginOrder;
        if (once)
            Enabled = false;
    }

    protected override void OnWake()
    {
        renderers = Owner.GetAllInChildren<Renderer>();
        originSortOrder = renderers.ConvertAll(renderer => renderer.SortingOrder);
        selfCanvas = Get<Canvas>();
        selfCanvasOriginOrder = selfCanvas?.SortingOrder ?? 0;
    }

    protected override void OnLateFrame()
    {
        if (Transform.Parent is { } parent)
            canvas = parent.Owner.GetInParents<Canvas>();
        UpdateCanvas();
    }
}
