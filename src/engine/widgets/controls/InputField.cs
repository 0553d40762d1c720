/*
 * Keeps a text, a caret index into it and the unfinished text of an input method, which is shown
 * at the caret but is not part of Text. UiEvents sends input here while the field is selected,
 * running and interactable. Changes to the text go through Replace, which enforces the length
 * limit, and Show then brings label, placeholder and caret into line. Editing ends when the
 * selection moves away.
 */
using System.Globalization;

namespace Scrapfall.Engine;

/// <summary>A line of text that the user edits. Its label is left-aligned and fills a clipping parent, in which it slides.</summary>
public sealed class InputField : Control
{
    const char Mask = '•';
    const double BlinkSeconds = 0.5;

    string _text = "";
    string _composing = "";
    int _caret;

    public event Action<string>? Changed;

    /// <summary>Raised when the user presses Return or turns to something else.</summary>
    public event Action<string>? EditingEnded;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A thin child of the label, anchored at its left edge.</summary>
    public RectTransform? Caret { get; set; }

    /// <summary>Shows dots in place of the text.</summary>
    public bool IsMasked { get; set; }

    public int LongestText { get; set; } = 256;

    public string Text
    {
        get => _text;
        set => Replace(0, _text.Length, value ?? "");
    }

    public bool IsEditing => UiEvents.Current.Typing == this;

    /// <summary>
    /// Steps by whole text elements: with a letter and its combining accent at 1 and 2 and the
    /// caret at 3, this gives 1, so Backspace removes both. At the start it stays 0.
    /// </summary>
    int CaretBefore => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caret);

    /// <summary>
    /// At the end of the text the next element has length 0, so the caret stays put.
    /// </summary>
    int CaretAfter => _caret + StringInfo.GetNextTextElementLength(_text, _caret);

    /// <summary>
    /// Keys are ignored while text is being composed, so Backspace then leaves the finished text
    /// alone.
    /// </summary>
    internal void Handle(InputEvent happening)
    {
        if (happening is InputEvent.TextComposing(var composing))
            _composing = composing;
        else if (happening is InputEvent.TextEntered(var entered))
            Replace(_caret, _caret, string.Concat(entered.Where(character => !char.IsControl(character))));
        else if (happening is InputEvent.KeyPressed(var key, _) && _composing.Length == 0)
            Handle(key);
        Show();
    }

    internal void EndEditing()
    {
        _composing = "";
        Show();
        Log.Guard(() => EditingEnded?.Invoke(_text));
    }

    /// <summary>
    /// Replace skips Show while the object is inactive, so text set in that time reaches the label
    /// here.
    /// </summary>
    protected override void OnEnable()
    {
        _composing = "";
        Show();
    }

    protected override void OnLateFrame() => Caret?.Owner.SetActive(IsEditing && Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds);

    protected override void OnPressed(PointerEvent pointer)
    {
        // Measured before Show, which may slide the label away from where it was pressed. The
        // composing text must go before the offsets are read, or they would not match the indexes
        // of the text.
        var x = Label.Rect.ScreenToLocal(pointer.Position).X - Label.Rect.Area.X;
        _composing = "";
        Show();
        _caret = StringInfo.ParseCombiningCharacters(_text).Append(_text.Length).MinBy(gap => MathF.Abs(Label.Layout.OffsetOf(gap) - x));
        Show();
    }

    // A click that comes from a key has had no press to hand the field the keyboard.
    protected override void OnClicked() => UiEvents.Current.Selected = Owner;

    void Handle(Key key)
    {
        if (key == Key.Backspace)
            Replace(CaretBefore, _caret, "");
        else if (key == Key.Delete)
            Replace(_caret, CaretAfter, "");
        else if (key == Key.Return)
            UiEvents.Current.Selected = null;
        else
            _caret = key switch { Key.Left => CaretBefore, Key.Right => CaretAfter, Key.Home => 0, Key.End => _text.Length, _ => _caret };
    }

    void Replace(int start, int end, string inserted)
    {
        // Room counts the characters about to be removed. Too long an insertion is cut between
        // text elements: with room for 2, a letter followed by a two-character emoji keeps only
        // the letter.
        var room = Math.Max(0, LongestText - _text.Length + end - start);
        if (inserted.Length > room)
            inserted = inserted[..StringInfo.ParseCombiningCharacters(inserted).Last(gap => gap <= room)];

        var previous = _text;
        _text = _text[..start] + inserted + _text[end..];
        _caret = start + inserted.Length;
        _composing = "";
        if (Owner is { ActiveInHierarchy: true })
            Show();
        if (_text != previous)
            Changed?.Invoke(_text);
    }

    void Show()
    {
        var shown = _text.Insert(_caret, _composing);
        // One dot per character keeps the caret's index valid in the masked text.
        Label.Text = IsMasked ? new string(Mask, shown.Length) : shown;
        Placeholder?.SetActive(shown.Length == 0);

        var caretX = Label.Layout.OffsetOf(_caret + _composing.Length);
        var room = Label.Rect.Area.Width - (Caret?.Area.Width ?? 0);
        Caret?.AnchoredPosition = new Vector2(caretX, 0);
        // Slides left only as far as the caret needs: with room 200, a caret at 250 gives -50 and
        // one at 120 gives 0.
        Label.Rect.AnchoredPosition = new Vector2(Math.Min(0, room - caretX), 0);
    }
}
