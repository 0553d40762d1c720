namespace Scrapfall.Content;

public static partial class Kit
{
    /// <summary>A text that code fills in. It shrinks to fit its box, which is one line high unless given.</summary>
    public static SceneObject Text(out Label label, TextLook look, float width, float? height = null) =>
        new SceneObject("Text")
            .With(out label, new Label { Style = look.Style, Color = look.Color })
            .Sized(width, height ?? MathF.Ceiling(look.Style.Size * 1.25f));

    /// <summary>A text that is the same in every language, such as a number.</summary>
    public static SceneObject Literal(string text, TextLook look, float width, float? height = null)
    {
        var literal = Text(out var label, look, width, height);
        label.Text = text;
        return literal;
    }

    /// <summary>A fixed text from the text tables.</summary>
    public static SceneObject Caption(string key, TextLook look, float width, float? height = null) =>
        Text(out _, look, width, height).With(new TextHelper { Key = key });

    /// <summary>Has a text be only as wide as its words, up to its present width, so that a row can centre it with an icon.</summary>
    public static SceneObject Snug(this SceneObject text) =>
        text.With(new ContentFitter { WidestContent = text.Rect.Area.Width, FitsHeight = false });

    /// <summary>An icon and a number, large, in a hollow: what a dialog is about to pay.</summary>
    public static SceneObject Amount(Sprite icon, out Label amount, float width = 520) =>
        Well("Amount", width, 116, Row(16, Icon(icon, 80), Text(out amount, Theme.Text.Sized(64), width - 150).Snug()));
}
