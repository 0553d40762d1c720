namespace KorUtility;

/// <summary>Joins the meshes under its object when it starts. They must not move against each other afterwards.</summary>
public sealed class StaticBatchThis : Component
{
    protected override void OnStart() => StaticBatching.Combine(Owner);
}
