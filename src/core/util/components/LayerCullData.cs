namespace KorUtility;

/// <summary>How far a camera sees what is on one layer, in units.</summary>
public sealed class LayerCullData
{
    public int Layer;
    public int Distance;
}
