namespace Scrapfall.Ui;

/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotate : Component
{
    /// <summary>In degrees a second.</summary>
    public Vector3 eulerAngle;

    /// <summary>The spin stops while the game is paused.</summary>
    public bool timeScale = true;

    protected override void OnFrame() => Transform.Rotate(eulerAngle * (timeScale ? Time.Delta : Time.RealDelta));
}
