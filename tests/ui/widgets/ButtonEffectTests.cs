/*
 * Sends pointer events to buttons and checks how their scale, offset, tilt or target responds.
 * Settle sends one event and lets the resulting tween end; tests of an interrupted effect send
 * events directly instead.
 */
namespace Scrapfall.Tests;

public sealed class ButtonEffectTests : UiTest
{
    [Fact]
    public void A_button_takes_its_hover_and_pressed_scales_and_returns_to_its_own()
    {
        var button = Show(Box("Button").Scaled(2).With<UIButtonScale>()).Transform;

        Settle(new InputEvent.PointerMoved(Middle));
        // The hover and pressed scales are absolute, not factors of the button's own 2. Releasing
        // restores 2 even though the pointer is still over the button.
        Assert.Equal(1, button.LocalScale.X);
        Settle(new InputEvent.PointerPressed(Middle));
        Assert.Equal(0.95f, button.LocalScale.X);
        Settle(new InputEvent.PointerReleased(Middle));
        Assert.Equal(2, button.LocalScale.X);
    }

    [Fact]
    public void A_shifted_button_returns_to_where_it_started_whatever_its_anchors()
    {
        var button = Show(Box("Button").Anchored(Anchor.TopLeft, 50, -50).With<UIButtonOffset>());
        // Screen points are compared because an anchored position depends on the anchor.
        var rest = Run.ScreenPointOf(button);

        Settle(new InputEvent.PointerPressed(rest));
        AssertNear(rest + new Vector2(2, -2), Run.ScreenPointOf(button));
        Settle(new InputEvent.PointerReleased(rest));
        AssertNear(rest, Run.ScreenPointOf(button));
    }

    [Fact]
    public void A_tilt_takes_the_short_way_and_hiding_the_button_puts_it_at_rest()
    {
        var button = Show(Box("Button").With(new UIButtonRotation { hover = new Vector3(0, 0, -10) }));

        Run.Send(new InputEvent.PointerMoved(Middle));
        Run.RunFor(0.06);
        // Turning from 0 to -10 reads as angles just below 360; the long way round would pass
        // through small positive angles first.
        Assert.InRange(button.Transform.Angle, 351, 359);

        button.SetActive(false);
        // No frame runs after hiding, so the reset has to be immediate.
        Assert.Equal((0, false), (button.Transform.Angle, button.Get<TweenRotation>()!.Enabled));
    }

    [Fact]
    public void An_effect_switched_off_in_a_press_leaves_the_button_at_rest_even_beside_a_tween_of_another_group()
    {
        // The tween of group 1 comes first on the object, so a search by type alone would pick the
        // wrong one to reset.
        var button = Show(Box("Button").With(new TweenScale { tweenGroup = 1, Enabled = false }).With<UIButtonScale>());
        Run.Send(new InputEvent.PointerPressed(Middle));

        button.Get<UIButtonScale>()!.Enabled = false;
        Settle(new InputEvent.PointerReleased(Middle));

        Assert.Equal(1, button.Transform.LocalScale.X);
    }

    [Fact]
    public void A_click_switches_another_object()
    {
        var target = Show(Box("Target", y: 300));
        Show(Box("Button").With(new UIButtonActivate { target = target, state = false }));

        Run.Click("Button");

        Assert.False(target.ActiveSelf);
    }

    void Settle(InputEvent happening)
    {
        Run.Send(happening);
        // Long enough for the effect's tween to finish.
        Run.RunFor(0.3);
    }
}
