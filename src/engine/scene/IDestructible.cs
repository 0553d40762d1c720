namespace Scrapfall.Engine;

/// <summary>Something that can be destroyed while references to it live on. See <see cref="Lifetime.IsAlive"/>.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
