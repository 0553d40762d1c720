namespace LumPlugin.Focus;

public partial class FocusItem
{
    /// <summary>The cosine above which a candidate lies straight ahead.</summary>
    protected const float StraightAhead = 0.99f;

    /// <summary>Outweighs any distance and angle, so that the focus stays within a row or column.</summary>
    protected const float RelativeBonus = 1500;

    const float LeastNearnessForBonus = 1.1f;
    const float SamePlaceUnits = 0.00001f;

    /// <summary>What nearness, alignment and sharing the root count for when the focus leaves this element.</summary>
    public float DisWeight = 1, AngleWeight = 1, RootWeight;

    /// <summary>The cosine that a candidate's alignment must exceed.</summary>
    public float Dot = 0.2f;

    /// <summary>The focus never leaves in that direction.</summary>
    public bool DisableLeft, DisableRight, DisableUp, DisableDown;

    /// <summary>A neighbour that, while active, makes a search needless.</summary>
    public FocusItem? Left, Right, Up, Down;

    protected virtual float LeastAlignment => Dot;

    public static float WeightByDot(float dot) => (dot > 0.9f ? 1 : dot) * 1000;

    /// <summary>Where the focus goes from here; this element itself if it cannot move.</summary>
    public virtual FocusItem Get(FocusDirType dir, List<FocusItem>? list)
    {
        if (list is null || IsBlocked(dir))
            return this;
        var next = Neighbour(dir) ?? Seek(dir, list);
        ReleaseFirst();
        return next ?? this;
    }

    /// <summary>The active element that scores best in a direction, and among equals the first.</summary>
    public virtual FocusItem? Search(Vector3 dir, List<FocusItem> list)
    {
        var origin = GetFocusPos(ignorePos: true);
        (FocusItem? Item, float Score) best = default;
        foreach (var candidate in list.Where(candidate => candidate != this && candidate.IsActive))
        {
            var score = Score(candidate, candidate.GetFocusPos(ignorePos: true) - origin, dir);
            if (score > best.Score)
                best = (candidate, score);
        }
        return best.Item;
    }

    /// <summary>The one of four things that belongs to a direction.</summary>
    protected static T? For<T>(FocusDirType dir, T left, T right, T up, T down) => dir switch
    {
        FocusDirType.Left => left,
        FocusDirType.Right => right,
        FocusDirType.Up => up,
        FocusDirType.Down => down,
        _ => default,
    };

    protected bool IsBlocked(FocusDirType dir) => For(dir, DisableLeft, DisableRight, DisableUp, DisableDown);

    protected virtual FocusItem? Neighbour(FocusDirType dir) => For(dir, Left, Right, Up, Down) is { IsActive: true } next ? next : null;

    protected FocusItem? Seek(FocusDirType dir, List<FocusItem> list) =>
        Enum.IsDefined(dir) ? Search(For(dir, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY), list) : null;

    /// <summary>What a candidate that lies straight ahead scores on top.</summary>
    protected virtual float StraightBonus(FocusItem candidate, float nearness) =>
        nearness > LeastNearnessForBonus && IsSiblingOrChild(candidate) ? RelativeBonus : 0;

    protected bool IsSiblingOrChild(FocusItem other) => other.Transform.Parent == Transform.Parent || other.Transform.Parent == Transform;

    float Score(FocusItem candidate, Vector3 offset, Vector3 dir)
    {
        var distance = offset.Length();
        var alignment = distance > SamePlaceUnits ? Vector3.Dot(dir, offset / distance) : 0;
        if (alignment <= LeastAlignment)
            return 0;
        if (distance == 0)
        {
            Log.Error($"{candidate.Owner.Name} lies on the very spot of the focused item, so focus cannot move to it.");
            return 0;
        }
        var nearness = DisWeight / distance;
        return nearness + alignment * AngleWeight
            + (alignment > StraightAhead ? StraightBonus(candidate, nearness) : 0)
            + (candidate.Root == Root ? RootWeight : 0);
    }
}
