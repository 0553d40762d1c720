namespace Scrapfall.Gameplay;

/// <summary>A gear's tooth. Where it rises through a conveyor it lets pieces pass, so as not to pinch them.</summary>
public sealed class Tooth : Component, IContactListener
{
    /// <summary>The layer of the zones in which a tooth is not solid.</summary>
    public const int PassageLayer = 15;

    public SpriteRenderer green = null!;

    Collider _collider = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == PassageLayer)
            _collider.IsTrigger = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Layer == PassageLayer)
            _collider.IsTrigger = false;
    }

    protected override void OnWake() => _collider = Get<Collider>()!;

    protected override void OnFrame() => green.Color = GameController.Ins.BoostGlow;
}
