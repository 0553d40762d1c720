namespace Scrapfall.Gameplay;

/// <summary>What an <see cref="OwnType"/> tag can say of its collider.</summary>
public enum ColliderType
{
    None,
    Hammer,
}
