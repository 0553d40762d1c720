namespace Scrapfall.Content;

/// <summary>Shows whether a factory is at work: paint, a lamp and its vehicle, or grey and a shadow of it.</summary>
sealed class FactoryDisplay : Component
{
    const float WakingSeconds = 0.4f;

    static readonly Color IdlePaint = Color.Hex(0x4f5a82);
    static readonly Color Silhouette = new(0, 0, 0, 0.55f);

    public Factory factory = null!;
    public SpriteRenderer shell = null!;
    public SpriteRenderer lamp = null!;
    public SpriteRenderer vehicle = null!;
    public Color paint;

    float? _liveliness;

    protected override void OnLateFrame()
    {
        var goal = factory.Level >= 1 ? 1 : 0;
        var reach = Time.RealDelta / WakingSeconds;
        var liveliness = _liveliness is { } last ? Math.Clamp(goal, last - reach, last + reach) : goal;
        _liveliness = liveliness;

        shell.Color = Color.Lerp(IdlePaint, paint, liveliness);
        lamp.Color = Color.White.WithAlpha(liveliness);
        vehicle.Color = Color.Lerp(Silhouette, Color.White, liveliness);
        factory.green.Enabled = goal > 0;
    }
}
