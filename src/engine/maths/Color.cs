namespace Scrapfall.Engine;

/// <summary>A colour with channels from 0 to 1, not multiplied by its alpha. Values beyond are clamped when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);

    /// <summary>Eight bits a channel, as 0xAARRGGBB.</summary>
    public uint Argb => (ToByte(A) << 24) | (ToByte(R) << 16) | (ToByte(G) << 8) | ToByte(B);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromArgb(0xff000000 | rgb);

    public static Color FromArgb(uint argb) =>
        new((byte)(argb >> 16) / 255f, (byte)(argb >> 8) / 255f, (byte)argb / 255f, (argb >> 24) / 255f);

    /// <summary>The colour part of the way from one to another; the fraction is clamped.</summary>
    public static Color Lerp(Color from, Color to, float fraction)
    {
        var t = Math.Clamp(fraction, 0, 1);
        return new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
