namespace KorUtility;

/// <summary>Marks an object that is only scaffolding: it is gone before anything starts.</summary>
public sealed class DestroyOnWake : Component
{
    protected override void OnWake() => Owner.DestroyNow();
}
