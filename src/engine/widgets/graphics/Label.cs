namespace Scrapfall.Engine;

/// <summary>A text on a canvas. Assigning the text it already has costs nothing.</summary>
public class Label : Graphic
{
    static readonly TextLayout Measure = new();

    readonly TextLayout _layout = new();
    (Font? Font, int Arrivals) _builtWith;
    (string? Text, TextStyle Style, Font? Font, float Width, int Arrivals) _measuredFor;
    Vector2 _measured;

    public Label() => TakesPointer = false;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = new();

    /// <inheritdoc cref="TextStyle.Font"/>
    public Font? Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value };
    }

    /// <summary>Only this many characters are drawn, each where the whole text would put it.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>How the current text is set. The mesh holds four vertices for each of its characters, in order.</summary>
    public TextLayout Layout
    {
        get
        {
            _ = Mesh;
            return _layout;
        }
    }

    /// <summary>A font of the system that has a character of the text may have been found since.</summary>
    private protected override bool IsOutdated => _builtWith != (Font ?? Font.Default, SystemFonts.Arrivals);

    /// <summary>Has every label that is drawn with a font set its text afresh.</summary>
    public static void RebuildAll(Font font) =>
        Scene.FindAll<Label>().FindAll(label => (label.Font ?? Font.Default) == font).ForEach(label => label.Invalidate());

    /// <summary>The size that the text takes unshrunk, wrapped at a width if the style wraps.</summary>
    public Vector2 PreferredSize(float widest = float.MaxValue)
    {
        if (!_measuredFor.Equals((Text, Style, Font.Default, widest, SystemFonts.Arrivals)))
        {
            _measuredFor = (Text, Style, Font.Default, widest, SystemFonts.Arrivals);
            Measure.Set(Text, Style with { SmallestSize = 0 }, new Rect(0, 0, widest, 0));
            _measured = Measure.Size;
        }

        return _measured;
    }

    protected override void BuildMesh(Mesh mesh)
    {
        _builtWith = (Font ?? Font.Default, SystemFonts.Arrivals);
        _layout.Set(Text, Style, Rect.Area);
        _layout.AddTo(mesh, Color.White);
    }

    private protected override void Draw(Painter painter, in Brush brush) => _layout.Draw(painter, Mesh, brush, VisibleCharacters);
}
