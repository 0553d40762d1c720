/*
 * Tints its sprite with the shared boost glow each frame; GrowingUpwards handles its height.
 */
namespace Scrapfall.Gameplay;

/// <summary>One of the two hammers.</summary>
public sealed class Hammer : GrowingUpwards
{
    public HammerType type;
    public SpriteRenderer green = null!;

    protected override void OnFrame() => green.Color = GameController.Ins.BoostGlow;
}
