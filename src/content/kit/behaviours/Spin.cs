namespace Scrapfall.Content;

/// <summary>Turns its object steadily, also while the game stands still.</summary>
sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; }

    protected override void OnFrame() => Transform.Rotate(DegreesPerSecond * Time.RealDelta);
}
