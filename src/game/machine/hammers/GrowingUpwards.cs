namespace Scrapfall.Gameplay;

/// <summary>A piece of the machine that is made taller by stretching it, while its bottom edge stays where it is.</summary>
public abstract class GrowingUpwards : Component
{
    /// <summary>The height at a scale of 1.</summary>
    public float DefaultHeight = 2.92f;

    Vector3 _awakePos;

    public float Height
    {
        set
        {
            Transform.SetLocalScaleY(value / DefaultHeight);
            Transform.Position = _awakePos + new Vector3(0, (value - DefaultHeight) / 2, 0);
        }
    }

    protected override void OnWake() => _awakePos = Transform.Position;
}
