namespace Scrapfall.Gameplay;

/// <summary>Turns out one kind of vehicle at a steady rate, once the player owns it.</summary>
public sealed class Factory : Component
{
    const float RecoilDelaySeconds = 0.3f;
    const float RecoilSeconds = 0.4f;

    static readonly Vector3 Recoil = new(0.3f, 0, 0);

    public Template ProPre = null!;
    public SpriteRenderer green = null!;

    /// <summary>The player's level of this vehicle; at 0 the factory stands idle.</summary>
    public int Level;

    float _speed;
    float _timer;

    /// <summary>Vehicles a second.</summary>
    public float Speed
    {
        set => _speed = value;
    }

    /// <summary>Brings the first vehicle forward, so that factories need not all deliver in the same instant.</summary>
    public float HeadStartSeconds
    {
        init => _timer = value;
    }

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (Level >= 1 && _timer * _speed >= 1)
        {
            _timer = 0;
            Block.Spawn(ProPre, Transform.Position, Transform, Level);
            Transform.Punch(Recoil, RecoilSeconds).After(RecoilDelaySeconds);
        }

        green.Color = GameController.Ins.BoostGlow;
    }
}
