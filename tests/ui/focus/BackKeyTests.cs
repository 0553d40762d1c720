/*
 * Opens pages on a UIStack, sends the back key and compares the group left on top with the
 * expected one. The constructor hands the same stack to MenuBackBtn.MainStack and to the field, so
 * the buttons and the assertions act on one object. Page builds each panel, whose back button can
 * be a focus target as well.
 */
namespace Scrapfall.Tests;

/// <summary>Back buttons answer the key as it goes down and focus navigation as it comes up, yet a press must count once.</summary>
public sealed class BackKeyTests : FocusTest
{
    readonly UIStack _stack;

    public BackKeyTests() => MenuBackBtn.MainStack = _stack = Show(new SceneObject("Stack").Stretched()).Add<UIStack>();

    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 0)]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 0)]
    [InlineData(false, true, 3)]
    public void One_press_closes_one_group_whichever_pages_are_focus_targets(bool lowerIsTarget, bool upperIsTarget, int framesHeld)
    {
        var lower = _stack.Cover([Page(lowerIsTarget)], destroyBefore: false);
        if (lowerIsTarget)
            _stack.Cover([Page(upperIsTarget)], destroyBefore: false);
        else
            _stack.Overlay([Page(upperIsTarget)]);
        Settle();

        Run.Loop.Post(new InputEvent.KeyPressed(Key.Escape));
        // With framesHeld at 0 no frame is run between posting the key going down and sending its
        // release, while 3 keeps them frames apart.
        Run.RunFrames(framesHeld);
        Run.Send(new InputEvent.KeyReleased(Key.Escape));
        Settle();

        Assert.Same(lower, _stack.TopGroup);
    }

    [Fact]
    public void A_shield_holds_the_key_back_from_focus_targets_too()
    {
        var page = _stack.Overlay([Page(isTarget: true)]);
        Run.Spawn(new BackKeyShield());

        Press(Key.Escape, Key.PadCancel);

        Assert.Same(page, _stack.TopGroup);
    }

    static Template Page(bool isTarget) => new("Page", () =>
    {
        var back = Box("Back").With<MenuBackBtn>();
        return Panel("Page", isTarget ? back.With<FocusCancelItem>() : back);
    });
}
