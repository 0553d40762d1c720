namespace Scrapfall.Engine;

/// <summary>A vertex that a cut may move along an edge, carrying what is interpolated with it.</summary>
struct Corner(Vector2 position, Vector2 texel, uint argb)
{
    public Vector2 Position = position;
    public Vector2 Texel = texel;
    public Vector4 Colour = new(argb >> 24, (argb >> 16) & 0xff, (argb >> 8) & 0xff, argb & 0xff);

    public readonly uint Argb =>
        ((uint)MathF.Round(Colour.X) << 24) | ((uint)MathF.Round(Colour.Y) << 16) | ((uint)MathF.Round(Colour.Z) << 8)
        | (uint)MathF.Round(Colour.W);

    public static Corner Lerp(in Corner from, in Corner to, float fraction) => new()
    {
        Position = Vector2.Lerp(from.Position, to.Position, fraction),
        Texel = Vector2.Lerp(from.Texel, to.Texel, fraction),
        Colour = Vector4.Lerp(from.Colour, to.Colour, fraction),
    };
}
