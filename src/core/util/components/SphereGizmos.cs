namespace KorUtility;

/// <summary>Marks an object for an editor to show as a sphere.</summary>
public sealed class SphereGizmos : Component;
