namespace Scrapfall.Gameplay;

/// <summary>The amount that a piece has earned, which rises from the collector, fades and returns to the pool.</summary>
public sealed class IncomeText : Component
{
    const float RiseUnits = 0.5f;
    const float RiseSeconds = 0.7f;
    const float HoldSeconds = 0.5f;
    const float FadeSeconds = 0.5f;
    const int CaptionsKept = 256;

    /// <summary>A hundred pieces a second share a few dozen amounts.</summary>
    static readonly PerRun<Dictionary<double, string>> Captions = new(() => []);

    public WorldText text = null!;

    readonly Action _returnToPool;

    public IncomeText() => _returnToPool = () => SceneObjectPool.Instance.Free(Owner);

    public void Show(double amount, Color color)
    {
        (text.Text, text.Color) = (CaptionFor(amount), color);
        Transform.MoveYTo(Transform.Position.Y + RiseUnits, RiseSeconds);
        text.FadeTo(0, FadeSeconds).After(HoldSeconds).Then(_returnToPool);
    }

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
