namespace Scrapfall.Tests;

public sealed class ControlTests : IDisposable
{
    readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_field_is_edited_by_keys_pasting_and_an_input_method_and_can_hide_its_text()
    {
        _driver.ShowCanvas(new SceneObject("Name", new SceneObject("Text").With(out Label label).Stretched())
            .With<Image>().With(out var input, new InputField { Label = label }).Sized(600, 100));
        _driver.Type("unheard");
        _driver.Click("Name");
        _driver.Type("a😀\nc");
        _driver.Press(Key.Left);
        _driver.Press(Key.Backspace);
        _driver.Send(new InputEvent.TextComposing("ni"));
        Assert.Equal(("ac", "anic"), (input.Text, label.Text));

        input.IsMasked = true;
        _driver.Type("你");
        _driver.Press(Key.Return);
        _driver.Type("unheard");
        Assert.Equal(("a你c", "•••"), (input.Text, label.Text));
    }

    [Fact]
    public void One_toggle_of_a_group_is_always_on()
    {
        var group = new ToggleGroup();
        _driver.ShowCanvas(
            new SceneObject("First").With<Image>().With(out var first, new Toggle { IsOn = true, Group = group }).At(-200, 0),
            new SceneObject("Second").With<Image>().With(out var second, new Toggle { Group = group }));

        _driver.Click("Second");
        _driver.Click("Second");
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        _driver.ShowCanvas(new SceneObject("Volume").With<Image>().With(out var slider, new Slider { Max = 10 }).Sized(400, 80));
        _driver.Click(new Vector2(440, 960));
        Assert.Equal(2.5, slider.Value, 0.01);

        _driver.Drag(new Vector2(440, 960), new Vector2(1000, 700));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_tap_of_a_key_within_one_frame_is_seen_and_losing_focus_lets_go()
    {
        _driver.Send(new InputEvent.KeyPressed(Key.Escape), new InputEvent.KeyReleased(Key.Escape), new InputEvent.KeyPressed(Key.Up));
        Assert.True(Input.WentDown(Key.Escape) && Input.WentUp(Key.Escape) && Input.IsHeld(Key.Up));

        _driver.Send(new InputEvent.FocusLost());
        Assert.True(!Input.WentDown(Key.Escape) && Input.WentUp(Key.Up) && !Input.IsHeld(Key.Up));
    }
}
