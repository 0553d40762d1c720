/*
 * Operates text fields, toggles, sliders and a grid as a player would, by sending keys, clicks,
 * drags and raw input events through a Driver. A field listens only while it is being edited, so
 * tests click it before typing, and Return ends the editing. Slider and grid expectations follow
 * from the sizes given in each test, on a screen whose centre is (540, 960).
 */
namespace Scrapfall.Tests;

public sealed class ControlTests : IDisposable
{
    readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_field_is_edited_by_keys_pasting_and_an_input_method_and_can_hide_its_text()
    {
        _driver.ShowCanvas(Field("Name", out var input));
        _driver.Type("unheard");
        _driver.Click("Name");
        // The line break is dropped, leaving "a😀c". Left steps before the c, and Backspace removes
        // the emoji whole although it takes two UTF-16 units. The composed "ni" then appears at
        // the caret in the label but is not yet part of Text.
        _driver.Type("a😀\nc");
        _driver.Press(Key.Left);
        _driver.Press(Key.Backspace);
        _driver.Send(new InputEvent.TextComposing("ni"));
        Assert.Equal(("ac", "anic"), (input.Text, input.Label.Text));

        input.IsMasked = true;
        // The finished character replaces the composition. The mask shows one dot for each of
        // three characters, and Return makes the field deaf to what follows.
        _driver.Type("你");
        _driver.Press(Key.Return);
        _driver.Type("unheard");
        Assert.Equal(("a你c", "•••"), (input.Text, input.Label.Text));
    }

    [Fact]
    public void A_field_that_was_emptied_while_hidden_comes_back_empty()
    {
        _driver.ShowCanvas(Field("Name", out var input));
        input.Text = "old";
        input.Owner.SetActive(false);
        // The change happens while the object is inactive, so the label has to catch up when it is
        // switched on again.
        input.Text = "";
        input.Owner.SetActive(true);
        Assert.Equal("", input.Label.Text);
    }

    [Fact]
    public void A_full_field_takes_no_half_of_a_character()
    {
        // The emoji takes two UTF-16 units, so "a😀" has three. Cutting at two would leave half a
        // surrogate pair; the field drops the whole character. LongestText has to be set before
        // Text for the limit to apply.
        var input = new InputField { LongestText = 2, Text = "a😀" };
        Assert.Equal("a", input.Text);
    }

    [Fact]
    public void A_finished_field_can_pass_the_keyboard_on()
    {
        _driver.ShowCanvas(Field("Name", out var name), Field("Password", out var password).At(0, -200));
        // The handler runs while Return is being handled, so the next typed character already goes
        // to the second field.
        name.EditingEnded += _ => UiEvents.Current.Selected = password.Owner;
        _driver.Click("Name");
        _driver.Press(Key.Return);
        _driver.Type("x");
        Assert.Equal(("", "x"), (name.Text, password.Text));
    }

    [Fact]
    public void One_toggle_of_a_group_is_always_on()
    {
        var group = new ToggleGroup();
        _driver.ShowCanvas(
            new SceneObject("First").With<Image>().With(out var first, new Toggle { IsOn = true, Group = group }).At(-200, 0),
            new SceneObject("Second").With<Image>().With(out var second, new Toggle { Group = group }));

        _driver.Click("Second");
        // A second click would switch a lone toggle off, but the group keeps its last one on.
        _driver.Click("Second");
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        _driver.ShowCanvas(new SceneObject("Volume").With<Image>().With(out var slider, new Slider { Max = 10 }).Sized(400, 80));
        // The slider spans x from 340 to 740, so 440 is a quarter of the way: 0.25 * 10 = 2.5.
        _driver.Click(new Vector2(440, 960));
        Assert.Equal(2.5, slider.Value, 0.01);

        // The drag ends beyond the slider's right edge and below it. The slider keeps following
        // the pointer, and the value stops at Max.
        _driver.Drag(new Vector2(440, 960), new Vector2(1000, 700));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_slider_recovers_from_nought_out_of_nought()
    {
        var handle = new SceneObject("Handle").Rect;
        _driver.ShowCanvas(new SceneObject("Progress", handle.Owner).With(out var slider, new Slider { Handle = handle }).Sized(400, 80));
        // Every ordinary comparison with NaN is false, and arithmetic passes it on. The next real
        // value must still move the handle, here to the right end, half of 400 from the centre.
        slider.Value = float.NaN;
        slider.Value = 1;
        Assert.Equal(200, handle.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_grid_reflows_when_its_viewport_changes_width()
    {
        var content = new SceneObject("Content").Rect;
        var viewport = new SceneObject("Viewport", content.Owner).Sized(100, 400).Rect;
        var cell = new Template("Cell", () => new SceneObject("Cell"));
        var grid = new BareGrid { CellTemplate = cell, Viewport = viewport, Content = content };
        _driver.ShowCanvas(viewport.Owner.With(grid));
        grid.ResetItems(2);

        // The width now fits two cells of 100 instead of one. Both centres share the height -50,
        // which shows that the second cell left its row below. The grid reflows in the frame that
        // follows, without another ResetItems.
        viewport.Owner.Sized(200, 400);
        _driver.RunFrame();
        Assert.Equal([new(50, -50), new Vector2(150, -50)], grid.VisibleCells.Select(shown => shown.Root.AnchoredPosition));
    }

    [Fact]
    public void A_tap_of_a_key_within_one_frame_is_seen_and_losing_focus_lets_go()
    {
        // Press and release arrive together, so Escape must count as both gone down and gone up,
        // though it is no longer held.
        _driver.Send(new InputEvent.KeyPressed(Key.Escape), new InputEvent.KeyReleased(Key.Escape), new InputEvent.KeyPressed(Key.Up));
        Assert.True(Input.WentDown(Key.Escape) && Input.WentUp(Key.Escape) && Input.IsHeld(Key.Up));

        // No release of Up is ever sent; losing focus has to supply it.
        _driver.Send(new InputEvent.FocusLost());
        Assert.True(!Input.WentDown(Key.Escape) && Input.WentUp(Key.Up) && !Input.IsHeld(Key.Up));
    }

    /// <summary>
    /// The label is created inside the constructor's argument, which is evaluated first, so the out
    /// variable is set by the time InputField needs it.
    /// </summary>
    static SceneObject Field(string name, out InputField input) =>
        new SceneObject(name, new SceneObject("Text").With(out Label label).Stretched())
            .With<Image>().With(out input, new InputField { Label = label }).Sized(600, 100);

    /// <summary>
    /// Leaves its cells as they are, since the test looks only at where they are placed.
    /// </summary>
    sealed class BareGrid : GridView<GridCell>
    {
        protected override void UpdateCell(GridCell cell)
        {
        }
    }
}
