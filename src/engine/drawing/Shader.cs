using SkiaSharp;

namespace Scrapfall.Engine;

/// <summary>One of the few ways in which the engine can put a picture on the screen.</summary>
public sealed class Shader
{
    public static readonly Shader Transparent = new("Unlit/Sprite/Transparent", SKBlendMode.SrcOver);

    /// <summary>Covers what lies behind, whatever the picture's alpha.</summary>
    public static readonly Shader Opaque = new("Unlit/Sprite/Opaque", SKBlendMode.Src);

    /// <summary>Adds light, for glows.</summary>
    public static readonly Shader Additive = new("Unlit/Sprite/Additive", SKBlendMode.Plus);

    /// <summary>Drains the colour, leaving the cool tone of steel.</summary>
    public static readonly Shader Grey = new("UI/Default-Grey", SKBlendMode.SrcOver,
    [
        0.26f, 0.51f, 0.10f, 0, 0.01f,
        0.27f, 0.53f, 0.10f, 0, 0.03f,
        0.28f, 0.55f, 0.11f, 0, 0.10f,
        0, 0, 0, 1, 0,
    ]);

    static readonly PerRun<Dictionary<string, Color>> Globals = new(() => []);

    readonly SKBlendMode _blend;
    readonly float[]? _colorMatrix;

    Shader(string name, SKBlendMode blend, float[]? colorMatrix = null)
    {
        Name = name;
        _blend = blend;
        _colorMatrix = colorMatrix;
    }

    /// <summary>Named colours that are published for all materials at once.</summary>
    public static Dictionary<string, Color> GlobalColors => Globals.Value;

    public string Name { get; }

    public static Shader? Find(string name)
    {
        foreach (var shader in (ReadOnlySpan<Shader>)[Transparent, Opaque, Additive, Grey])
        {
            if (shader.Name == name)
                return shader;
        }

        return null;
    }

    /// <summary>A paint that holds its own reference to each filter, so that ours are let go at once.</summary>
    internal SKPaint PaintWith(SKShader texture, Tone tone)
    {
        // A dim that eases in makes a paint every frame; left to the finalizer, their filters would pile up.
        using var own = _colorMatrix is null ? null : SKColorFilter.CreateColorMatrix(_colorMatrix);
        using var toned = tone == default ? null : tone.ToFilter(adds: _blend == SKBlendMode.Plus);
        using var both = own is not null && toned is not null ? SKColorFilter.CreateCompose(toned, own) : null;
        return new SKPaint { Shader = texture, BlendMode = _blend, ColorFilter = both ?? toned ?? own };
    }
}
