/*
 * Checks who receives presses, drags and wheel turns: a widget, the list around it, or the world
 * behind them. The constructor puts a button into a scrolling list and lets three sources write to
 * one shared log: the button's action, an Ear on the same object, and the gesture for touches on
 * the world. Tests then compare the whole log, so both the order of events and the absence of
 * others count.
 */
namespace Scrapfall.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The list covers 400 by 400 around Middle, the centre of the screen, and Outside lies well
    /// clear of it.
    /// </summary>
    static readonly Vector2 Middle = new(540, 960), Outside = new(100, 100);

    readonly Driver _driver = new();
    readonly List<string> _heard = [];
    readonly Button _button;
    readonly ScrollView _list;

    public PointerTests()
    {
        // Button is attached before Ear, and the expected log has "bought" ahead of "click"
        // accordingly.
        var button = new SceneObject("Buy").With<Image>().With(out _button, new Button(() => _heard.Add("bought"))).With(new Ear(_heard));
        // The content starts at the list's top edge, y = 1160, so the button's top edge is at 1010
        // and Middle, at 960, falls on the button.
        var content = new SceneObject("Content", button.Anchored(Anchor.Top, 0, -150)).Sized(400, 2000).Anchored(Anchor.Top);
        _driver.ShowCanvas(new SceneObject("List", content).With<RectClip>().With<Image>().Sized(400, 400)
            .With(out _list, new ScrollView { Content = content.Rect }));
        Gestures.TouchStarted += _ => _heard.Add("touch");
    }

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_press_goes_to_a_widget_or_to_the_world_but_never_to_both()
    {
        _driver.Click(Middle);
        _driver.Click(Outside);
        Assert.Equal(["down", "up", "bought", "click", "touch"], _heard);
    }

    [Fact]
    public void A_dead_button_does_nothing_but_its_neighbours_still_hear()
    {
        _button.Interactable = false;
        _driver.Click(Middle);
        Assert.Equal(["down", "up", "click"], _heard);
    }

    [Theory]
    [InlineData("slide off")]
    [InlineData("lose focus")]
    [InlineData("hide")]
    public void Every_press_gets_its_release_but_a_spoilt_one_is_no_click(string spoiler)
    {
        // Each case spoils the press differently: the release comes outside, focus is lost with no
        // release at all, or the button is hidden before a release on the same spot. All of them
        // owe the listener an "up", and none a "click".
        _driver.Send(new InputEvent.PointerPressed(Middle));
        _button.Owner.SetActive(spoiler != "hide");
        var release = new InputEvent.PointerReleased(spoiler == "hide" ? Middle : Outside);
        _driver.Send(spoiler == "lose focus" ? new InputEvent.FocusLost() : release);
        Assert.Equal(["down", "up"], _heard);
    }

    [Fact]
    public void Dragging_a_button_scrolls_its_list_and_a_flick_stops_at_the_end()
    {
        _driver.Drag(Middle, Middle + new Vector2(0, 150));
        // Once the press turns into scrolling, the button gets its release but no click.
        Assert.Equal(["down", "up"], _heard);
        Assert.Equal(150, _list.Offset, 1.0);

        // The farthest offset is 2000 - 400 = 1600. The drag alone reaches about 150 + 900 = 1050,
        // so the flick's momentum must cover the rest and then stop there.
        _driver.Drag(Middle, Middle + new Vector2(0, 900), flick: true);
        _driver.RunFor(2);
        Assert.Equal(1600, _list.Offset, 0.1);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_and_otherwise_drags_the_world()
    {
        var dragged = 0f;
        Gestures.Dragged += drag => dragged += drag.Movement.Y;
        _driver.Wheel(Middle, -1);
        _driver.RunFor(1);
        // One turn of the wheel goes to the list alone; the world must not hear of it.
        Assert.True(_list.Offset > 100 && dragged == 0);

        _driver.Wheel(Outside, -1);
        _driver.RunFor(1);
        Assert.True(dragged > 100);
    }

    /// <summary>
    /// The pointer moves down by 500, so a flick leaves a negative last movement. A drag that is
    /// not flicked reports none, which keeps the world from gliding on.
    /// </summary>
    [Theory]
    [InlineData(true, -50)]
    [InlineData(false, 0)]
    public void A_drag_on_the_world_ends_in_motion_only_when_flicked(bool flick, float lastMovement)
    {
        Gesture? end = null;
        Gestures.DragEnded += gesture => end = gesture;
        _driver.Drag(new Vector2(100, 800), new Vector2(100, 300), flick);
        // Throws if no DragEnded came, so a missing event fails the test as well.
        Assert.Equal(lastMovement, end!.Value.Movement.Y, 0.01);
    }

    sealed class Ear(List<string> heard) : Component, IPointerListener
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
    }
}
