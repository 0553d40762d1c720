namespace Scrapfall.Engine;

/// <summary>A zone, what lies over it, and the scratch list of one sweep.</summary>
sealed class SweptZone(Collider collider)
{
    public Collider Collider { get; } = collider;

    public Dictionary<Collider, Touch> Touching { get; } = new(ReferenceEqualityComparer.Instance);

    public List<Collider> Gone { get; } = [];
}
