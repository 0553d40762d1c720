namespace Scrapfall.Content;

/// <summary>The few kinds of object that the machine is put together from. Sizes are world units.</summary>
static class MachineKit
{
    /// <summary>Half the width of the shaft, between the walls.</summary>
    public const float WallX = 4.4f;

    public static Sprite Art(string path) => Assets.Require<Sprite>(path);

    public static SpriteRenderer Drawing(string path, MachineDepth depth) =>
        new() { Sprite = Art(path), SortingOrder = (int)depth };

    public static SceneObject Picture(string path, MachineDepth depth) => Picture(out _, path, depth);

    public static SceneObject Picture(out SpriteRenderer renderer, string path, MachineDepth depth) =>
        new SceneObject(Art(path).Name).With(out renderer, Drawing(path, depth));

    /// <summary>A slippery slab that nothing passes.</summary>
    public static SceneObject Slab(string name, Rect box) =>
        new SceneObject(name).OnLayer(Layers.Frame).With(new PolygonCollider(box) { Friction = 0 });

    public static SceneObject Zone(string name, int layer, Rect box) =>
        new SceneObject(name).OnLayer(layer).With(new PolygonCollider(box) { IsTrigger = true });

    public static Rect Centred(float width, float height) => Rect.Around(Vector2.Zero, new Vector2(width, height));

    /// <summary>The pointing glove, with its fingertip on the object's origin.</summary>
    public static SceneObject Finger() =>
        new("Finger", Picture("icons/finger", MachineDepth.Sign).At(0.25f, -0.8f).Scaled(0.8f).With<Throb>());

    public static SceneObject Warning() => Picture("icons/warning", MachineDepth.Sign).With<Throb>().Hidden();
}
