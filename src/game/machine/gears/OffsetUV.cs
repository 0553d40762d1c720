namespace Scrapfall.Gameplay;

/// <summary>Scrolls a belt's picture by its own width each second, or faster in step with the gears.</summary>
public sealed class OffsetUV : Component
{
    public bool matchSpeed;

    Renderer _renderer = null!;
    float _min;
    Vector2 _uv;

    protected override void OnWake()
    {
        _renderer = Get<Renderer>()!;
        _min = ConfigController.Ins.LevelGearSpeedDataMap[1].Value;
    }

    protected override void OnFrame()
    {
        var widthsPerSecond = matchSpeed ? GameController.Ins.ActualGearSpeed / _min : 1;
        _uv = new Vector2((_uv.X + Time.Delta * widthsPerSecond) % 1, 0);
        _renderer.Material!.TextureOffset = _uv;
    }
}
