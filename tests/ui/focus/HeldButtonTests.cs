/*
 * Taps, holds and releases the OK key on a FocusItemPress and counts what its button adds to
 * Clicked. The constructor shows that button beside a plain one, which gives Key.Right somewhere
 * to go, and settles before a key is sent. Each test settles again before it counts, so that a
 * repeat still running would show as extra clicks.
 */
namespace Scrapfall.Tests;

public sealed class HeldButtonTests : FocusTest
{
    static readonly InputEvent OkDown = new InputEvent.KeyPressed(Key.Return), OkUp = new InputEvent.KeyReleased(Key.Return);

    readonly FocusItemPress _button = new();

    public HeldButtonTests()
    {
        Show(Panel("Page", Element("More", item: _button), Element("Other", 200)));
        Settle();
    }

    [Theory]
    [InlineData(0.1, 1)]
    [InlineData(1, 11)]
    public void A_tap_clicks_once_and_a_hold_repeats_until_released(double heldSeconds, int clicks)
    {
        Run.Send(OkDown);
        Run.RunFor(heldSeconds);
        Run.Send(OkUp);
        Settle();

        Assert.Equal(clicks, Clicked.Count);
    }

    [Fact]
    public void A_release_too_soon_to_click_still_ends_the_hold()
    {
        Run.Press(Key.Return);
        Run.Press(Key.Return);
        Settle();

        Assert.Single(Clicked);
    }

    [Theory]
    [InlineData("release")]
    [InlineData("move")]
    [InlineData("disable")]
    public void The_repeating_ends_even_while_clicks_are_switched_off(string ending)
    {
        Run.Send(OkDown);
        // Waiting for the first click makes sure that the hold is under way before clicks are
        // switched off.
        Run.RunUntil(() => Clicked.Count == 1);
        FocusManager.Ins.ClickEnable = FocusManager.Ins.Enable = false;

        if (ending == "release")
            Run.Send(OkUp);
        else if (ending == "move")
            Run.Press(Key.Right);
        else
            _button.Owner.SetActive(false);
        Settle();

        Assert.Single(Clicked);
    }
}
