namespace Scrapfall.Core;

/// <summary>Gives a label the current language's version of a font.</summary>
public sealed class TextFontReassign : Component
{
    static readonly PerRun<Func<string, Font?>?> FontSource = new();

    public string fontPath = "";

    /// <summary>The label on the same object unless given.</summary>
    public Label? text;

    /// <summary>When set, answers for font paths in place of the loader.</summary>
    public static Func<string, Font?>? onFontReq { get => FontSource.Value; set => FontSource.Value = value; }

    public void ReAssign()
    {
        text = text.IsAlive() ? text : Get<Label>();
        text?.Font = onFontReq is { } source ? source(fontPath) : LResources.Load<Font>(fontPath);
    }

    /// <summary>Has the label set its glyphs afresh if it is drawn with that font.</summary>
    public void UpdateFont(Font font)
    {
        if (text.IsAlive() && (text.Font ?? Font.Default) == font)
            text.Invalidate();
    }

    protected override void OnWake() => ReAssign();
}
