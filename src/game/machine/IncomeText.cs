namespace Scrapfall.Gameplay;

/// <summary>
/// The amount that a piece has earned, which rises from the collector, fades and returns to the pool. A busy machine earns
/// more amounts than fit side by side, and one that would cover another is not drawn.
/// </summary>
public sealed class IncomeText : Component
{
    const float RiseUnits = 0.5f;
    const float RiseSeconds = 0.7f;
    const float HoldSeconds = 0.5f;
    const float FadeSeconds = 0.5f;
    const float LetterUnits = 0.2f;
    const float LineUnits = 0.32f;
    const int CaptionsKept = 256;

    /// <summary>Further from the middle, a text would slip under the buttons on the walls.</summary>
    const float FurthestX = 3.5f;

    /// <summary>A hundred pieces a second share a few dozen amounts.</summary>
    static readonly PerRun<Dictionary<double, string>> Captions = new(() => []);
    static readonly PerRun<List<IncomeText>> Drawn = new(() => []);

    public WorldText text = null!;

    readonly Action _returnToPool;
    float _startY;

    public IncomeText() => _returnToPool = () => SceneObjectPool.Instance.Free(Owner);

    /// <summary>Whether an amount that starts at a spot stays clear of those that are drawn, all the way up.</summary>
    public static bool HasRoom(double amount, Vector3 spot)
    {
        var reach = HalfWidthOf(CaptionFor(amount));
        foreach (var other in Drawn.Value)
        {
            // The newcomer has all of the rise before it, and so gains what the other has already risen.
            var place = other.Transform.Position;
            var sharesLine = spot.Y > other._startY - LineUnits && spot.Y < place.Y + LineUnits;
            if (sharesLine && MathF.Abs(spot.X - place.X) < reach + HalfWidthOf(other.text.Text))
                return false;
        }

        return MathF.Abs(spot.X) + reach <= FurthestX;
    }

    public void Show(double amount, Color color)
    {
        text.Text = CaptionFor(amount);
        text.Color = color;
        text.Enabled = HasRoom(amount, Transform.Position);
        if (text.Enabled)
            Drawn.Value.Add(this);

        _startY = Transform.Position.Y;
        Transform.MoveYTo(_startY + RiseUnits, RiseSeconds);
        text.FadeTo(0, FadeSeconds).After(HoldSeconds).Then(_returnToPool);
    }

    protected override void OnDisable() => Drawn.Value.Remove(this);

    static float HalfWidthOf(string caption) => caption.Length * LetterUnits / 2;

    static string CaptionFor(double amount)
    {
        var captions = Captions.Value;
        if (captions.TryGetValue(amount, out var caption))
            return caption;

        if (captions.Count >= CaptionsKept)
            captions.Clear();
        return captions[amount] = $"${GameController.NumFormat(amount)}";
    }
}
