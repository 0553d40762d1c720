namespace Scrapfall.Engine;

/// <summary>Lines its active children up, left to right or top to bottom, each at its own size. Hidden ones leave no gap.</summary>
public sealed class LineLayout : LayoutWidget
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the line sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    protected override void OnEnable()
    {
        base.OnEnable();
        Arrange();
    }

    protected override void Arrange()
    {
        var along = (int)Axis;
        var length = -Spacing;
        foreach (var child in Transform.Children)
        {
            if (child.Owner is not { ActiveSelf: true, RectIfAny: { } rect })
                continue;

            child.Owner.Get<ContentFitter>()?.Fit();
            length += rect.Area.Size[along] + Spacing;
        }

        var area = Rect.Area;
        var low = (area.Min + (area.Size - new Vector2(length)) * Alignment)[along];
        var covered = 0f;
        foreach (var child in Transform.Children)
        {
            if (child.Owner is not { ActiveSelf: true, RectIfAny.Area: var own })
                continue;

            var corner = area.Min + (area.Size - own.Size) * Alignment;
            corner[along] = Axis == Axis.Horizontal ? low + covered : low + length - covered - own.Height;
            child.LocalPosition = new Vector3(corner - own.Min, 0);
            covered += own.Size[along] + Spacing;
        }
    }
}
