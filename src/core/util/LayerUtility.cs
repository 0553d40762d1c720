namespace KorUtility;

/// <summary>Converts between layers, which run from 0 to 31, and masks with one bit for each layer.</summary>
public static class LayerUtility
{
    /// <summary>The highest layer in the mask, or -1 for an empty mask.</summary>
    public static int GetLayerIndex(int mask)
    {
        if (mask != 0)
            return BitOperations.Log2((uint)mask);
        Log.Error("An empty layer mask names no layer.");
        return -1;
    }

    public static int GetLayerMaskFromIndex(int index) => 1 << index;

    public static void SetLayer(SceneObject target, int mask)
    {
        var layer = GetLayerIndex(mask);
        if (layer >= 0)
            target.Layer = layer;
    }

    public static void SetLayerRecursion(SceneObject target, int mask) => SetLayerRecursionByIndex(target, GetLayerIndex(mask));

    public static void SetLayerRecursionByIndex(SceneObject target, int layer)
    {
        if (layer is < 0 or >= SceneObject.LayerCount)
            return;
        target.Layer = layer;
        foreach (var child in target.Transform.Children)
            SetLayerRecursionByIndex(child.Owner, layer);
    }
}
