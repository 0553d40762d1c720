namespace KorUtility;

/// <summary>A component that wants to know when its object leaves a <see cref="Pool"/> and returns to it.</summary>
public interface IPoolObject
{
    void OnPoolSpawn();

    /// <summary>The object is already inactive.</summary>
    void OnPoolDespawn();
}
