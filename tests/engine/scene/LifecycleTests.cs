/*
 * Pins down when scene objects wake, run and die, and in which order. Probes made by Probed write
 * their callbacks into the shared list of calls, and hooks hung on them change the tree in the
 * middle of a callback. AssertCalls compares the whole list and then empties it, so a later check
 * sees only what came since.
 */
namespace Scrapfall.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly Driver _driver = new();
    readonly List<string> _calls = [];

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Callbacks_come_in_order_from_scene_load_to_quit()
    {
        Assets.RegisterScene("Test", () => [Probed("a", Probed("child")), Probed("b")]);
        Scene.Load("Test");
        _driver.RunFrame();
        // Wake and enable come together, object by object and parent first, while start, step,
        // frame and late each pass through the whole scene before the next begins.
        AssertCalls("a.wake a.enable child.wake child.enable b.wake b.enable a.start child.start b.start "
            + "a.step child.step b.step a.frame child.frame b.frame a.late child.late b.late");

        _driver.Loop.SetPaused(true);
        // Quit reaches the whole scene before anything is torn down; then one root's tree is
        // disabled and destroyed before the next root's.
        _driver.Loop.Dispose();
        AssertCalls("a.pause child.pause b.pause a.quit child.quit b.quit "
            + "a.disable child.disable a.destroy child.destroy b.disable b.destroy");
    }

    [Fact]
    public void An_object_that_was_never_active_neither_wakes_nor_hears_of_its_destruction()
    {
        var (shown, never) = (Scene.Add(Probed("shown").Hidden()), Scene.Add(Probed("never").Hidden()));
        _driver.RunFrame();
        never.DestroyNow();
        AssertCalls("");

        // Waking waits for the first activation and happens once; showing the object again only
        // enables it.
        shown.SetActive(true);
        shown.SetActive(false);
        shown.SetActive(true);
        AssertCalls("shown.wake shown.enable shown.disable shown.enable");
    }

    [Fact]
    public void An_object_that_hides_itself_on_waking_leaves_its_children_asleep()
    {
        var parent = Probed("parent", Probed("child"));
        // Runs inside the parent's wake, so the parent is already hidden when its own enable and
        // the child's wake would be due.
        parent.Get<Probe>()!.On["wake"] = () => parent.SetActive(false);
        Scene.Add(parent);
        _driver.RunFrame();
        AssertCalls("parent.wake");
    }

    [Fact]
    public void The_tree_may_change_in_the_middle_of_a_phase()
    {
        var first = Scene.Add(Probed("first"));
        var hidden = Scene.Add(Probed("hidden"));
        var doomed = Scene.Add(Probed("doomed"));
        _driver.RunFrame();
        first.Get<Probe>()!.On["frame"] = () =>
        {
            // Drops first.frame too, which was noted before this hook ran.
            _calls.Clear();
            hidden.SetActive(false);
            doomed.Destroy();
            Scene.Add(Probed("new"));
        };

        _driver.RunFrame();
        // Hiding and adding act at once: hidden misses its frame, and new wakes inside the
        // callback. Destroy waits until the frame is over, so doomed still gets frame and late.
        // The new object joins with start and late, but without a frame callback.
        AssertCalls("hidden.disable new.wake new.enable doomed.frame new.start "
            + "first.late doomed.late new.late doomed.disable doomed.destroy");
        Assert.False(doomed.IsAlive());
    }

    [Fact]
    public void A_failing_callback_harms_no_other_and_does_not_flood_the_log()
    {
        Scene.Add(Probed("bad")).Get<Probe>()!.On["frame"] = () => throw new InvalidOperationException("broken");
        Scene.Add(Probed("good"));
        _driver.RunFrames(1000);

        Assert.Equal(1000, _calls.Count(call => call == "good.frame"));
        // One failure a frame would make 1000 errors; at least one must be logged, and repeats
        // must be thinned out.
        Assert.InRange(_driver.Errors.Count, 1, 15);
    }

    [Fact]
    public void A_load_destroys_the_old_scene_before_the_new_one_wakes_and_spares_what_is_kept()
    {
        Scene.Add(Probed("old"));
        var kept = Scene.Add(new SceneObject("kept"));
        kept.KeepAcrossLoads();
        Assets.RegisterScene("Next", () => [Probed("new")]);
        // Forgets the waking of the old object, so that the list begins with the load.
        _calls.Clear();

        Scene.Load("Next");
        _driver.RunFrame();
        Assert.Equal(["old.disable", "old.destroy", "new.wake"], _calls.Take(3));
        Assert.True(kept.ActiveInHierarchy);
    }

    [Fact]
    public void An_instance_wakes_wired_named_and_under_its_parent()
    {
        string? pathAtWake = null;
        var template = new Template("Part", () =>
        {
            var part = Probed("part");
            // Taken during wake, the path shows that name and parent were set before it; set
            // later, they would be missing here.
            part.Get<Probe>()!.On["wake"] = () => pathAtWake = part.Transform.Path;
            return part;
        });

        template.Instantiate(Scene.Add(new SceneObject("Machine")).Transform);
        Assert.Equal("Machine/Part(Clone)", pathAtWake);
    }

    [Fact]
    public void A_new_run_finds_nothing_of_the_last()
    {
        Scene.Add(Probed("kept")).KeepAcrossLoads();
        Time.Scale = 0;
        Gestures.Enabled = false;
        // Clears even an object kept across loads, and puts the static time scale and gesture
        // switch back.
        _driver.Restart();

        Assert.Equal((0, 1, true), (Scene.Roots.Count, Time.Scale, Gestures.Enabled));
    }

    [Fact]
    public void A_component_that_switches_itself_on_while_waking_is_enabled_only_once_it_is_awake()
    {
        var probe = new Probe("a", _calls) { Enabled = false };
        probe.On["wake"] = () =>
        {
            // Enabling must wait for the rest of this hook: a.awake comes before a.enable, and
            // a.enable comes once.
            probe.Enabled = true;
            _calls.Add("a.awake");
        };
        _driver.Spawn(probe);
        AssertCalls("a.wake a.awake a.enable");
    }

    [Fact]
    public void A_destroyed_object_cannot_be_put_back_into_the_scene()
    {
        var (parent, gone) = (Scene.Add(new SceneObject("parent")), Scene.Add(new SceneObject("gone")));
        gone.DestroyNow();

        // Neither this nor the SetParent below throws; both leave the tree as it was.
        Scene.Add(gone);
        Assert.Equal([parent], Scene.Roots);
        gone.Transform.SetParent(parent.Transform);
        Assert.Null(parent.Transform.Find("gone"));
    }

    [Fact]
    public void A_dying_parent_takes_along_a_child_that_joins_it_and_spares_one_that_leaves()
    {
        var first = Probed("first");
        var leaving = Probed("leaving");
        var joining = Scene.Add(Probed("joining"));
        var parent = Scene.Add(new SceneObject("parent", first, leaving));
        // Runs while the parent is dying and before the turn of leaving. The child moved out must
        // survive, and the one moved in must die with the parent, though it was no child when the
        // destruction began.
        first.Get<Probe>()!.On["destroy"] = () =>
        {
            leaving.Transform.SetParent(null);
            joining.Transform.SetParent(parent.Transform);
        };

        parent.DestroyNow();
        Assert.Equal((true, false), (leaving.ActiveInHierarchy, joining.IsAlive()));
    }

    SceneObject Probed(string name, params SceneObject[] children) => new SceneObject(name, children).With(new Probe(name, _calls));

    void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }
}
