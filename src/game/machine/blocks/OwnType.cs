namespace Scrapfall.Gameplay;

/// <summary>A tag that says what a collider belongs to.</summary>
public sealed class OwnType : Component
{
    public ColliderType type;
}
