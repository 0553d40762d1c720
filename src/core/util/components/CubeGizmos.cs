namespace KorUtility;

/// <summary>Marks an object for an editor to show as a cube.</summary>
public sealed class CubeGizmos : Component;
