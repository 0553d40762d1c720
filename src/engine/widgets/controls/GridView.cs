namespace Scrapfall.Engine;

/// <summary>A vertically scrolling grid of any length, of which only the cells in view exist.</summary>
public abstract class GridView<TCell> : LayoutWidget where TCell : GridCell, new()
{
    readonly List<TCell> _shown = [];
    readonly Stack<TCell> _spare = [];
    ScrollView? _scroll;
    Tween _smoothScroll;
    (int Columns, Vector2 Pitch) _arrangedFor;

    public Template? CellTemplate { get; set; }

    /// <summary>The room that each cell gets.</summary>
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public RectTransform? Viewport { get; set; }

    /// <summary>A child of the viewport, which the cells go under.</summary>
    public RectTransform? Content { get; set; }

    public int Count { get; private set; }

    public IReadOnlyList<TCell> VisibleCells => _shown;

    /// <summary>As many as fit across the viewport.</summary>
    public int Columns => Math.Max(1, (int)(((Viewport?.Area.Width ?? 0) + Spacing.X) / Pitch.X));

    Vector2 Pitch => Vector2.Max(CellSize + Spacing, Vector2.One);

    /// <summary>Shows a new number of items, stopping any glide, and fills every visible cell afresh.</summary>
    public void ResetItems(int count)
    {
        Count = count;
        _smoothScroll.Kill();
        while (_shown.Count > 0)
            Retire(_shown.Count - 1);
        if (_scroll is null)
            return;

        FitContent();

        // Setting the offset ends a glide, and brings it within the new content.
        _scroll.Offset = _scroll.Offset;
        Arrange();
    }

    /// <summary>Scrolls the top of an item's row to a fraction of the way down the viewport, unless such a scroll is under way.</summary>
    public void SmoothScrollTo(int index, float seconds, float place)
    {
        if (_scroll is not { } scroll || _smoothScroll.IsRunning)
            return;
        var target = Math.Clamp(index / Columns * Pitch.Y - Viewport!.Area.Height * place, 0, scroll.LongestOffset);
        _smoothScroll = Tween.Value(this, scroll.Offset, target, seconds, offset => scroll.Offset = offset).InRealTime();
    }

    /// <summary>Makes the grid ready, once it has its cell template, viewport and content.</summary>
    protected void Initialise()
    {
        if (CellTemplate is null || Viewport is null || Content is null)
        {
            Log.ErrorOnce($"{this} needs a cell template, a viewport and a content.");
            return;
        }

        if (Viewport.Get<RectClip>() is null)
            Viewport.Owner.Add<RectClip>();
        if (Viewport.Get<Graphic>() is null)
            Viewport.Owner.Add(new Image { Color = Color.Clear });
        Content.Owner.Anchored(Anchor.Top);
        _scroll = Get<ScrollView>() ?? Owner.Add<ScrollView>();
        _scroll.Content = Content;
        ResetItems(Count);
    }

    /// <summary>Fills a cell with the item at its <see cref="GridCell.ItemIndex"/>.</summary>
    protected abstract void UpdateCell(TCell cell);

    protected override void OnWake() => Initialise();

    protected override void Arrange()
    {
        if (_scroll is null)
            return;

        FitContent();
        var first = Math.Max(0, (int)(_scroll.Offset / Pitch.Y)) * Columns;
        var end = Math.Min(Count, (int)MathF.Ceiling((_scroll.Offset + Viewport!.Area.Height) / Pitch.Y) * Columns);
        var reflows = _arrangedFor != (Columns, Pitch);
        _arrangedFor = (Columns, Pitch);
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (reflows || _shown[i].ItemIndex < first || _shown[i].ItemIndex >= end)
                Retire(i);
        }

        // The shown cells are in item order, so a missing item is found where the list first disagrees.
        for (var index = first; index < end; index++)
        {
            if (index - first == _shown.Count || _shown[index - first].ItemIndex != index)
                Show(index, index - first);
        }
    }

    void FitContent()
    {
        var rows = (Count + Columns - 1) / Columns;
        Content!.SizeDelta = Vector2.Max(new Vector2(Columns, rows) * Pitch - Spacing, Vector2.Zero);
    }

    void Retire(int place)
    {
        _shown[place].Root.Owner.SetActive(false);
        _spare.Push(_shown[place]);
        _shown.RemoveAt(place);
    }

    void Show(int index, int place)
    {
        if (!_spare.TryPop(out var cell))
        {
            cell = new TCell { Root = CellTemplate!.Instantiate(Content!.Transform).Rect };
            cell.CollectViews();
        }

        var centre = new Vector2(index % Columns, index / Columns) * Pitch + CellSize / 2;
        cell.ItemIndex = index;
        cell.Root.Owner.Anchored(Anchor.TopLeft, Anchor.Centre, centre.X, -centre.Y).SetActive(true);
        _shown.Insert(place, cell);
        Log.Guard(cell, UpdateCell);
    }
}
