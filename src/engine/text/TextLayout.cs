using System.Runtime.InteropServices;
using System.Text;

namespace Scrapfall.Engine;

/// <summary>A text broken into lines and shrunk to fit a box. Setting another text reuses the memory of the last.</summary>
public sealed class TextLayout
{
    const float LineHeightEms = 1.2f;

    /// <summary>How far the baseline lies below the middle of its line, which centres capitals and ideographs alike.</summary>
    const float BaselineDropEms = 0.35f;

    const int ShrinkStepPixels = 2;

    readonly List<Glyph?> _glyphs = [];
    readonly List<GlyphPicture?> _pictures = [];
    readonly List<TextLine> _lines = [];
    TextStyle _style;
    Rect _box;

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The font size after shrinking.</summary>
    public int FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Whether the text lies within its box, with no word cut in two.</summary>
    public bool Fits { get; private set; }

    float LineHeight => FontSize * LineHeightEms * _style.LineSpacing;

    /// <summary>The distance from the start of a single line to the gap before a character.</summary>
    public float OffsetOf(int index) => Enumerable.Range(0, index).Sum(AdvanceOf);

    internal void Set(string text, in TextStyle style, Rect box)
    {
        _style = style;
        _box = box;
        var font = style.Font ?? Font.Default;
        _glyphs.Clear();
        for (var i = 0; i < text.Length; i++)
            _glyphs.Add(Rune.TryGetRuneAt(text, i, out var rune) && !Rune.IsControl(rune) ? font.GlyphOf(rune.Value) : null);

        for (FontSize = style.Size; ; FontSize = Math.Max(FontSize - ShrinkStepPixels, style.SmallestSize))
        {
            BreakIntoLines(text);
            if (Fits || style.SmallestSize == 0 || FontSize <= style.SmallestSize)
                return;
        }
    }

    /// <summary>Adds one quad for each character, in the order of the text; a blank's has no area.</summary>
    internal void AddTo(Mesh mesh, Color color)
    {
        _pictures.Clear();
        var baseline = _box.Y + (_box.Height - Size.Y) * _style.Alignment.Y + Size.Y - LineHeight / 2 - BaselineDropEms * FontSize;
        foreach (var line in _lines)
        {
            var pen = new Vector2(_box.X + (_box.Width - line.Width) * _style.Alignment.X, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                _pictures.Add(_glyphs[i]?.PictureAt(FontSize, _style.OutlineWidth));
                var box = _pictures[i]?.Box ?? default;
                mesh.AddQuad(new Rect(pen + box.Min, box.Size), color, Mesh.WholePicture);
                pen.X += AdvanceOf(i);
            }

            baseline -= LineHeight;
        }
    }

    /// <summary>Draws the quads of <see cref="AddTo"/>: all outlines first, so that none covers a neighbouring letter.</summary>
    internal void Draw(Painter painter, Mesh mesh, in Brush brush, int mostCharacters = int.MaxValue)
    {
        var corners = CollectionsMarshal.AsSpan(mesh.Vertices);
        var count = Math.Min(Math.Min(_pictures.Count, corners.Length / 4), mostCharacters);
        var outlineBrush = brush with { Tint = _style.OutlineColor.WithAlpha(_style.OutlineColor.A * brush.Tint.A * brush.Tint.A) };
        for (var i = 0; i < count; i++)
        {
            if (_pictures[i]?.Outline is { } outline)
                painter.DrawGlyph(outline, corners.Slice(i * 4, 4), outlineBrush);
        }

        for (var i = 0; i < count; i++)
        {
            if (_pictures[i] is { } picture)
                painter.DrawGlyph(picture, corners.Slice(i * 4, 4), brush);
        }
    }

    /// <summary>A blank is widened by the outline that its neighbours spill into it, or words would run together.</summary>
    float AdvanceOf(int index) =>
        _glyphs[index] is { } glyph ? glyph.Advance * FontSize + (glyph.Shape is null ? _style.OutlineWidth : 0) : 0;

    void BreakIntoLines(string text)
    {
        const float TolerancePixels = 0.5f;
        _lines.Clear();
        Fits = true;
        var widest = 0f;
        for (var start = 0; start < text.Length; start = _lines[^1].End)
        {
            _lines.Add(NextLine(text, start, _style.Wraps ? _box.Width + TolerancePixels : float.MaxValue));
            widest = Math.Max(widest, _lines[^1].Width);
        }

        // A single line may lend its leading to a low box; only its letters need to be inside.
        Size = new Vector2(widest, _lines.Count * LineHeight);
        Fits &= widest <= _box.Width + TolerancePixels && Size.Y - (LineHeight - FontSize) <= _box.Height + TolerancePixels;
    }

    TextLine NextLine(string text, int start, float mostWidth)
    {
        TextLine? atLastBreak = null;
        float pen = 0, visibleWidth = 0;
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return new TextLine(start, i + 1, visibleWidth);
            if (i > start && LineBreaks.AllowedBetween(text[i - 1], text[i]))
                atLastBreak = new TextLine(start, i, visibleWidth);

            pen += AdvanceOf(i);
            if (char.IsWhiteSpace(text[i]))
                continue;
            if (pen > mostWidth && i > start)
            {
                Fits &= atLastBreak is not null;
                return atLastBreak ?? new TextLine(start, i, visibleWidth);
            }

            visibleWidth = pen;
        }

        return new TextLine(start, text.Length, visibleWidth);
    }
}
