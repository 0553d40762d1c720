namespace LumUI;

/// <summary>A component on a panel's root that hears when the pool hands the panel out and takes it back.</summary>
public interface IUIPoolBehaviour
{
    void OnUISpawned();

    /// <summary>The panel is about to be parked or destroyed.</summary>
    void OnUIDespawn();
}
