namespace Scrapfall.Content;

public static partial class Kit
{
    /// <summary>One of a row of tabs: gold while it is on.</summary>
    public static SceneObject Tab(out Toggle toggle, string name, string key, ToggleGroup group, float width, float height = 100)
    {
        toggle = new Toggle { Group = group };
        var tab = Responsive(name, toggle, Theme.Button(Tone.Dark), null,
        [
            Plate("Selected", Theme.Button(Tone.Gold), 0, 0).Stretched().As(out var selected),
            Caption(key, Theme.Text, width - 2 * ButtonMarginPixels).At(0, FaceLiftPixels),
        ]);
        return tab.With(new ToggleLook(toggle, selected, null)).Sized(width, height);
    }

    /// <summary>A switch that shows its toggle's state, or the opposite.</summary>
    public static SceneObject Switch(out Toggle toggle, string name, bool isReversed = false)
    {
        toggle = new Toggle();
        return Responsive(name, toggle, Theme.Well, null, [SwitchOn().As(out var on), SwitchOff().As(out var off)])
            .With(isReversed ? new ToggleLook(toggle, off, on) : new ToggleLook(toggle, on, off))
            .Sized(170, 88);
    }

    /// <summary>The look of a switch that is on, filling its parent.</summary>
    public static SceneObject SwitchOn() =>
        Group("On", Icon(Theme.RoundButton(Tone.Green), 88).Anchored(Anchor.Right).Containing(Icon(Icons.Check, 46).At(0, 3)))
            .With(new Image { Sprite = Theme.Well, TakesPointer = false });

    public static SceneObject SwitchOff() =>
        Group("Off", Icon(Theme.RoundButton(Tone.Steel), 88).Anchored(Anchor.Left))
            .With(new Image { Sprite = Theme.Well, TakesPointer = false });

    /// <summary>A line of text to type in, with a hint from the text tables while it is empty.</summary>
    public static SceneObject Input(out InputField input, string name, string hintKey, float width, bool masked = false) =>
        Card(name, width, 100,
                Group("Window",
                        Caption(hintKey, Theme.FaintInk.Sized(36).Left, 0).Stretched().As(out var hint),
                        Text(out var label, Theme.Ink.Sized(40).Left, 0).With<FontSwitch>().Stretched().Containing(
                            new SceneObject("Caret").With(new Image { Color = Theme.Outline })
                                .Sized(4, 48).Anchored(Anchor.Left).As(out var caret)))
                    .Stretched(28, 8, 28, 14).With<RectClip>())
            .With(out input, new InputField { Label = label, Placeholder = hint, Caret = caret.Rect, IsMasked = masked });
}
