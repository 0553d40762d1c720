namespace Game;

/// <summary>Keeps its root object across scene loads.</summary>
public sealed class DontDestroyThis : Component
{
    protected override void OnWake() => Owner.KeepAcrossLoads();
}
