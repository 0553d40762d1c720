using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>
/// What a flat layer of colour over the whole screen does to everything under it: each colour is mixed towards the
/// layer's. Applying that to what lies under it as it is drawn is the same picture, without filling the screen once more.
/// </summary>
/// <param name="Cover">The layer's opacity; 0 leaves colours as they are.</param>
/// <param name="Added">The layer's colour times its opacity.</param>
readonly record struct Tone(float Cover, Vector3 Added)
{
    public static Tone Under(Color layer) => new(layer.A, new Vector3(layer.R, layer.G, layer.B) * layer.A);

    /// <summary>This tone, and then another layer above it.</summary>
    public Tone Then(Tone above) => new(1 - (1 - Cover) * (1 - above.Cover), (1 - above.Cover) * Added + above.Added);

    public Color Apply(Color color)
    {
        var mixed = new Vector3(color.R, color.G, color.B) * (1 - Cover) + Added;
        return new Color(mixed.X, mixed.Y, mixed.Z, color.A);
    }

    /// <param name="adds">Whether light is added, which the layer only dims.</param>
    public SKColorFilter ToFilter(bool adds)
    {
        var (keep, added) = (1 - Cover, adds ? Vector3.Zero : Added);
        return SKColorFilter.CreateColorMatrix(
        [
            keep, 0, 0, 0, added.X,
            0, keep, 0, 0, added.Y,
            0, 0, keep, 0, added.Z,
            0, 0, 0, 1, 0,
        ]);
    }
}
