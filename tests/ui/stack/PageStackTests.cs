/*
 * Opens, covers and closes panels on a ModTip stack and checks the messages they receive, what
 * stays on screen and which errors are logged. The constructor registers templates A to D, whose
 * buttons lead from one to the next, and each carries a MsgTest that writes its messages to
 * Run.Lines. AssertHeard compares the messages written since the last check, so the order of its
 * calls matters. The nested classes are panels that receive typed arguments or fail on purpose.
 */
using System.Reflection;

namespace Scrapfall.Tests;

public sealed class PageStackTests : UiTest
{
    readonly ModTip _stack;
    /// <summary>
    /// How many of Run.Lines are already dealt with. AssertHeard moves it on, and a test that does
    /// not care about its opening messages sets it by hand.
    /// </summary>
    int _linesSeen;

    public PageStackTests()
    {
        Show(new SceneObject("Stack").Stretched().With(new Canvas { OverrideSorting = true, SortingOrder = 100 }).With(out _stack));
        MenuBackBtn.MainStack = _stack;
        Register("A", () => Box("OpenDialog", y: 300).With(new Button(() => _stack.Overlay(["UI/B", "UI/C"], 7, "x"))));
        Register("B", () => new SceneObject("Backdrop").Stretched().With<Image>());
        Register("C", () => Box("OpenPage", y: -300).With(new Button(() => _stack.Cover(["UI/D"], destroyBefore: true))));
        Register("D", () => Box("Close").With<MenuBackBtn>());
    }

    [Fact]
    public void Clicks_and_the_back_key_lead_through_overlay_cover_back_and_resume()
    {
        _stack.Cover(["UI/A"], destroyBefore: false);
        AssertHeard("A heard OnUISpawned.", "A heard OnUIShow with \"\".");

        Run.Click("OpenDialog");
        AssertHeard(
            "A heard OnUIPause, overlaid.", "B heard OnUISpawned.", "C heard OnUISpawned.", "B heard OnUIShow with \"7x\".",
            "C heard OnUIShow with \"7x\".");
        // Sorting starts at the stack's own order of 100 and rises by 20 for each panel, across
        // both groups.
        Assert.Equal([100, 120, 140], "ABC".Select(name => Run.Find($"Group/{name}(Clone)").Get<Canvas>()!.SortingOrder));
        Assert.False(Run.CanReach(Run.Find("OpenDialog")));

        Run.Click("OpenPage");
        // Covered panels hear a pause but no close, even with destroyBefore set, and after the
        // page above closes they resume without being spawned anew.
        AssertHeard(
            "A heard OnUIPause, covered.", "B heard OnUIPause, covered.", "C heard OnUIPause, covered.", "D heard OnUISpawned.",
            "D heard OnUIShow with \"\".");
        Assert.Null(Scene.Find("OpenDialog"));

        Run.Click("Close");
        AssertHeard(
            "D heard OnUIClose.", "D heard OnUIDespawn.", "A heard OnUIResume, uncovered.", "B heard OnUIResume, uncovered.",
            "C heard OnUIResume, uncovered.");

        // Neither B nor C has a back button of its own, so one is added for the key to find. The
        // two were opened as one group and close together, each step running through both before
        // the next.
        Run.Find("Backdrop").Add<MenuBackBtn>();
        Run.Press(Key.Escape);
        AssertHeard(
            "B heard OnUIClose.", "C heard OnUIClose.", "B heard OnUIDespawn.", "C heard OnUIDespawn.",
            "A heard OnUIResume, no longer overlaid.");
        Assert.True(Run.CanReach(Run.Find("OpenDialog")));
        Assert.Equal(1, _stack.Transform.Children.Length);
    }

    [Fact]
    public void One_press_of_the_back_key_closes_one_group_and_none_behind_a_shield()
    {
        // Each of the three groups has its own back button, so a key that reached more than the
        // top one would close several.
        for (var i = 0; i < 3; i++)
            _stack.Overlay(["UI/D"]);
        var shield = Run.Spawn(new BackKeyShield());

        Run.Press(Key.Escape);
        Assert.Equal(3, _stack.Pages.Peek().Count);

        shield.Enabled = false;
        Run.Press(Key.Escape);
        Assert.Equal(2, _stack.Pages.Peek().Count);
    }

    [Fact]
    public void Going_back_to_a_group_closes_everything_above_it_across_pages()
    {
        var home = _stack.Cover(["UI/A"], destroyBefore: false);
        _stack.Overlay(["UI/B"]);
        var last = _stack.Cover(["UI/C"], destroyBefore: false);
        _linesSeen = Run.Lines.Count;

        // This group is already on top, so nothing closes and no panel hears anything.
        _stack.BackTo(last, destroy: true);
        AssertHeard();
        _stack.BackTo(home, destroy: true);
        // A resumes twice, once when the page over it closes and once when the overlay on its own
        // page does.
        AssertHeard(
            "C heard OnUIClose.", "C heard OnUIDespawn.", "B heard OnUIClose.", "B heard OnUIDespawn.", "A heard OnUIResume, uncovered.",
            "A heard OnUIResume, no longer overlaid.");
        // The group was closed by the call before and is no longer on the stack, so the search for
        // it closes all that is left.
        _stack.BackTo(last, destroy: true);
        AssertHeard("A heard OnUIClose.", "A heard OnUIDespawn.");

        _stack.BackTo(home, destroy: true);
        _stack.Back(destroy: true);
        AssertErrors("There are no pages to close.", "There is no page to go back from.");
    }

    [Fact]
    public void A_parked_panel_is_reused_unless_something_destroyed_it()
    {
        SceneObject OpenAndClose(bool destroy)
        {
            var panel = _stack.Overlay(["UI/A"])![0].Instance;
            Assert.True(panel.ActiveInHierarchy);
            Assert.Equal(Screen.Size, panel.Rect.Area.Size);
            _stack.Back(destroy);
            Run.RunFrame();
            return panel;
        }

        // A panel closed without destroying is only switched off, and the next opening gets the
        // same object back.
        var first = OpenAndClose(destroy: false);
        Assert.False(first.ActiveSelf);
        Assert.Same(first, OpenAndClose(destroy: false));

        // Destroying the parked copy behind the stack's back must lead to a logged error and a
        // fresh panel, not to the dead one being shown.
        first.DestroyNow();
        var second = OpenAndClose(destroy: true);
        AssertErrors("A parked copy of A was destroyed");
        Assert.True(second.IsDestroyed);
        Assert.NotSame(second, OpenAndClose(destroy: true));
    }

    [Fact]
    public void A_missing_template_is_refused_by_name_before_the_stack_changes()
    {
        _stack.Cover(["UI/A"], destroyBefore: false);
        _linesSeen = Run.Lines.Count;

        // UI/B exists, yet it must not be spawned, nor A paused, when another name in the same
        // call is missing. AssertHeard without arguments checks that silence.
        Assert.Null(_stack.Cover(["UI/B", "UI/Nothing"], destroyBefore: false));
        Assert.Null(_stack.Overlay(["UI/Nothing"]));
        Assert.Null(_stack.Spawn("UI/Nothing"));

        // Three calls are refused but one error is expected, so a missing name is reported once.
        AssertErrors("UI/Nothing");
        AssertHeard();
        Assert.Single(Assert.Single(_stack.Pages));
    }

    [Fact]
    public void A_panel_destroyed_from_outside_is_skipped_and_a_hidden_one_takes_no_sorting_step()
    {
        var group = _stack.Overlay(["UI/A", "UI/B", "UI/C"])!;
        group[0].Instance.DestroyNow();
        group[1].Instance.SetActive(false);
        // The destroyed and the hidden panel take no step, so the third gets the starting order of
        // 100 instead of 140.
        _stack.UpdateCanvasOrder();
        Assert.Equal(100, group[2].InstanceCanvas!.SortingOrder);
        _stack.Cover(["UI/D"], destroyBefore: false);
        _linesSeen = Run.Lines.Count;

        _stack.Back(destroy: false);
        _stack.Back(destroy: false);

        // Closing the page above and then the group itself must send nothing to the destroyed A.
        Assert.DoesNotContain(Run.Lines.Skip(_linesSeen), line => line.StartsWith('A'));
        Assert.Empty(_stack.Pages);
    }

    [Fact]
    public void A_panel_that_fails_while_closing_still_leaves_the_screen()
    {
        Assets.RegisterTemplate("UI/Faulty", () => Box("Faulty").With<FailsToClose>());
        var panel = _stack.Overlay(["UI/Faulty"])![0].Instance;

        _stack.Back(destroy: false);

        // The exception from OnUIClose is logged rather than passed on to the caller of Back, and
        // the panel is hidden all the same.
        AssertErrors(nameof(NotSupportedException));
        Assert.False(panel.ActiveInHierarchy);
    }

    [Fact]
    public void A_page_that_fails_to_build_leaves_the_one_below_on_screen_and_nothing_of_itself()
    {
        Assets.RegisterTemplate("UI/Faulty", () => throw new NotSupportedException());
        _stack.Cover(["UI/A"], destroyBefore: false);

        // B is built before Faulty throws, so its backdrop must be cleared away again. Here the
        // exception does reach the caller, and A stays within reach.
        Assert.Throws<NotSupportedException>(() => _stack.Cover(["UI/B", "UI/Faulty"], destroyBefore: false));
        Run.RunFrame();

        Assert.Null(Scene.Find("Backdrop"));
        Assert.True(Run.CanReach(Run.Find("OpenDialog")));
    }

    [Fact]
    public void Typed_arguments_reach_an_inherited_receiver_only_if_they_match_exactly()
    {
        Assets.RegisterTemplate("UI/Score", () => Box("Score").With<DerivedScorePanel>());
        Assets.RegisterTemplate("UI/Twice", () => Box("Twice").With<TwoReceivers>());

        _stack.Overlay(["UI/Score"], 5L, "Ada");
        Assert.Equal("5 Ada", ScorePanel.Ins!.Received);
        _stack.Back(destroy: true);
        Assert.Null(ScorePanel.Ins);

        // The receiver takes a long, and an int is not widened to fit it. Passing no arguments
        // fails as well, since this panel has no receiver without parameters.
        Assert.Throws<ArgumentException>(() => _stack.Overlay(["UI/Score"], 5, "Ada"));
        Assert.Throws<ArgumentException>(() => _stack.Overlay(["UI/Score"]));
        Assert.Throws<AmbiguousMatchException>(() => _stack.Overlay(["UI/Twice"], 5L, "Ada"));
        // The three failed calls leave their groups on the stack: the arguments are matched after
        // the panel has been added.
        Assert.Equal(3, _stack.Pages.Peek().Count);
    }

    [Fact]
    public void Destroying_any_stack_of_a_class_clears_its_instance()
    {
        // The newer stack takes over ModTip.Ins, yet destroying the older one clears it, even
        // though the newer is still alive.
        var later = Run.Spawn(new ModTip());
        Assert.Same(later, ModTip.Ins);

        _stack.Owner.DestroyNow();

        Assert.Null(ModTip.Ins);
    }

    /// <summary>
    /// The content is built inside the template, so each spawned panel gets objects of its own
    /// under a root that carries the name.
    /// </summary>
    static void Register(string name, Func<SceneObject> content) =>
        Assets.RegisterTemplate($"UI/{name}", () => new SceneObject(name, content()).Stretched().With<MsgTest>());

    void AssertHeard(params string[] messages)
    {
        // Other lines are left out and the "(Clone)" of spawned names is removed before comparing.
        // The count then moves past all lines, including those left out.
        var heard = Run.Lines.Skip(_linesSeen).Where(line => line.Contains(" heard OnUI"));
        Assert.Equal(messages, heard.Select(line => line.Replace("(Clone)", "")));
        _linesSeen = Run.Lines.Count;
    }

    class ScorePanel : SingleUiBehaviour<ScorePanel>
    {
        public string? Received;

        /// <summary>
        /// This overrides nothing and is not public; the stack finds it by its name and the exact
        /// types of the arguments, also on a derived class.
        /// </summary>
        protected void OnUIShowArgs(long score, string name) => Received = $"{score} {name}";
    }

    sealed class DerivedScorePanel : ScorePanel;

    sealed class TwoReceivers : ScorePanel
    {
        /// <summary>
        /// A second method of the same name makes the choice ambiguous, even for arguments that fit
        /// the inherited one alone.
        /// </summary>
        public void OnUIShowArgs() => Received = "";
    }

    sealed class FailsToClose : UIBehaviour
    {
        public override void OnUIClose() => throw new NotSupportedException();
    }
}
