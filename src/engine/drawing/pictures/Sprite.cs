using System.Globalization;
using System.Text.RegularExpressions;
using System.Threading;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Scrapfall.Engine;

/// <summary>A picture for sprite renderers and images: vector art that stays sharp at any size, or a bitmap.</summary>
public sealed partial class Sprite : Picture
{
    // One drawing is parsed at a time, whichever thread asks: the parser's own tables are shared.
    static readonly Lock ParseGate = new();

    readonly Action<SKCanvas> _paint;
    readonly Lazy<SKPicture?>? _drawing;

    // A drawing from a patch must not be able to read the user's files or call a server.
    static Sprite() => SvgDocument.ResolveExternalImages = SvgDocument.ResolveExternalElements = ExternalType.None;

    Sprite(Vector2 size, Action<SKCanvas> paint)
    {
        Size = size;
        _paint = paint;
    }

    Sprite(Vector2 size, Lazy<SKPicture?> drawing)
        : this(size, canvas => canvas.DrawPicture(drawing.Value))
    {
        _drawing = drawing;
    }

    public override Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>A convex polygon of at most eight corners round what is opaque: anticlockwise, in units from the centre.</summary>
    public Vector2[] Outline => field ??= Silhouette.Of(this);

    internal static Sprite Blank => new(new Vector2(4), canvas => canvas.Clear(SKColors.White));

    /// <summary>
    /// Reads SVG whose root states its <c>width</c> and <c>height</c>, and for a nine-slice <c>data-slice="left top right
    /// bottom"</c>. The drawing itself is parsed only when it is first needed.
    /// </summary>
    public static Sprite FromSvg(string svg)
    {
        var root = RootTagPattern.Match(svg).Value;
        if (Numbers(root, "width") is not [> 0 and var width] || Numbers(root, "height") is not [> 0 and var height])
            throw new InvalidDataException("An SVG needs a width and a height.");

        var drawing = new Lazy<SKPicture?>(() =>
        {
            lock (ParseGate)
                return SKSvg.CreateFromSvg(svg).Picture;
        });
        return new Sprite(new Vector2(width, height), drawing)
        {
            Border = Numbers(root, "data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default,
        };
    }

    public static Sprite FromTexture(Texture texture) => new(texture.Size, texture.Paint);

    /// <summary>Parses the drawing now, if it is vector art not yet parsed; safe on any thread.</summary>
    internal void Prepare() => _ = _drawing?.Value;

    internal static Sprite FromBitmapFile(byte[] bytes) =>
        FromTexture(Texture.Decode(bytes) ?? throw new InvalidDataException("This is not a picture."));

    internal override void Paint(SKCanvas canvas) => _paint(canvas);

    static float[] Numbers(string tag, string attribute) =>
    [
        .. AttributePattern.Matches(tag).Where(match => match.Groups[1].Value == attribute)
            .SelectMany(match => match.Groups[2].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0),
    ];

    [GeneratedRegex("<svg[^>]*>")]
    static partial Regex RootTagPattern { get; }

    [GeneratedRegex("""([\w-]+)=["']([^"']*)["']""")]
    static partial Regex AttributePattern { get; }
}
