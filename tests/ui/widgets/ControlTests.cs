/*
 * Covers small interface controls and helpers: tabs, a settings switch, long presses, visibility
 * by named query, time formatting, a blinking sprite and the singleton base. Input goes through
 * simulated clicks and holds, and results are read from which objects are active. The nested
 * Oracle serves both as the target of named queries and as the singleton under test.
 */
namespace Scrapfall.Tests;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void A_tab_shows_its_contents_and_switches_the_others_off()
    {
        List<string> heard = [];
        var group = new ToggleGroup();
        TabBtn Tab(string name, float x)
        {
            var tab = new TabBtn { customArg = name, contents = [Show(Box("Page", y: 500).Hidden())] };
            tab.onActiveChange += (active, arg) => heard.Add($"{arg} {active}");
            // The Toggle reports to the tab through OnToggleOn, and the shared group makes the
            // tabs exclusive.
            Show(Box(name, x).With(tab)).Add(new Toggle { Group = group }).Changed += tab.OnToggleOn;
            return tab;
        }
        var (left, right) = (Tab("Left", -200), Tab("Right", 200));

        left.SetActive(true);
        Run.Click("Right");
        Run.Click("Right");
        right.SetActive(false);

        // The tab going off is heard before the one coming on. Clicking the active tab again and
        // switching it off from code add no entries, because the group keeps one tab on.
        Assert.Equal(["Right False", "Left True", "Left False", "Right True"], heard);
        Assert.Equal((false, true), (left.contents[0].ActiveSelf, right.contents[0].ActiveSelf));
    }

    [Fact]
    public void A_setting_shows_the_node_for_its_state_from_the_first_change()
    {
        var setting = new SettingToggle();
        Show(Box("Setting").Containing(Box("On").As(out setting.onNode), Box("Off").As(out setting.offNode)).With<Toggle>().With(setting));
        // Until the toggle changes, both nodes keep the state they were built with.
        Assert.True(setting.onNode.ActiveSelf && setting.offNode.ActiveSelf);

        Run.Click("Setting");

        Assert.Equal((true, false), (setting.onNode.ActiveSelf, setting.offNode.ActiveSelf));
    }

    /// <summary>
    /// A hold of 0.9 seconds is too short, and with a time scale of 0 even 3 seconds add no game
    /// time.
    /// </summary>
    [Theory]
    [InlineData(0.9, 1, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(3, 0, 0)]
    public void A_long_press_fires_once_after_enough_game_time(double heldSeconds, float timeScale, int expected)
    {
        var fired = 0;
        Show(Box("Button").With(new LongPressEventTrigger { onLongPress = () => fired++ }));
        Time.Scale = timeScale;

        Run.Hold(Middle, heldSeconds);
        // Runs on after the release to catch a late or second firing.
        Run.RunFor(2);

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void Hiding_a_held_widget_for_even_a_moment_ends_its_long_press()
    {
        var fired = false;
        var button = Show(Box("Button").With(new LongPressEventTrigger { onLongPress = () => fired = true }));
        Run.Send(new InputEvent.PointerPressed(Middle));

        button.SetActive(false);
        // No frame passes between the two calls, so the press has to be dropped on deactivation
        // itself; a check made once per frame would miss it.
        button.SetActive(true);
        Run.RunFor(2);

        Assert.False(fired);
    }

    /// <summary>
    /// The object is visible when the answer equals Show: No answers false, so Show false keeps it
    /// and Show true hides it. A query without a usable answer leaves it visible and logs why.
    /// </summary>
    [Theory]
    [InlineData(nameof(Oracle.No), false, true, null)]
    [InlineData(nameof(Oracle.No), true, false, null)]
    [InlineData(nameof(Oracle.Number), true, true, "Oracle.Number does not answer yes or no, so nothing is shown or hidden.")]
    [InlineData("Nothing", true, true, "Oracle has no method Nothing without parameters, so nothing is shown or hidden.")]
    public void A_named_query_decides_what_shows(string query, bool show, bool visible, string? error)
    {
        var switcher = Run.Spawn(new ShowByFunc { InvokeTarget = Run.Spawn(new Oracle()), FuncName = query, Show = show });

        Assert.Equal(visible, switcher.Owner.ActiveSelf);
        AssertErrors(error is null ? [] : [error]);
    }

    /// <summary>
    /// The pattern hh is a twelve-hour clock, so midnight reads 12:00. In the last case 50,000
    /// seconds is 13:53:20; the t of "at" and the unpaired quote, which .NET formats treat
    /// specially, come out as plain text.
    /// </summary>
    [Theory]
    [InlineData(0, null, "1970-01-01 00:00:00")]
    [InlineData(5400, "hh:mm", "01:30")]
    [InlineData(0, "hh:mm", "12:00")]
    [InlineData(50_000, "dd/MM at HH'", "01/01 at 13'")]
    public void Unix_time_is_written_in_UTC(long seconds, string? format, string expected) =>
        Assert.Equal(expected, TimeUtil.FormatTime(seconds, format));

    [Fact]
    public void A_blinking_sprite_fades_out_and_back()
    {
        var sprite = Run.Spawn(new SpriteRenderer { Color = Color.Red.WithAlpha(0.8f) });
        sprite.Owner.Add<AutoAlpha>();

        Run.RunFor(1);
        Assert.Equal(0, sprite.Alpha, tolerance: 0.03f);
        Run.RunFor(0.5);
        // The fade takes a second from 0.8 to 0, so half a second of the way back gives 0.4.
        Assert.Equal(0.4f, sprite.Alpha, tolerance: 0.03f);
    }

    [Fact]
    public void The_first_of_a_guarded_singleton_stays_until_it_is_destroyed()
    {
        var (first, second) = (Run.Spawn(new Oracle()), Run.Spawn(new Oracle()));
        Run.RunFrame();
        Assert.True(second.Owner.IsDestroyed && Oracle.Instance == first);

        first.Destroy();
        // Destruction takes effect with the frame. Destroying the component also takes its object
        // along, and the next instance can then take the place.
        Run.RunFrame();

        Assert.True(first.Owner.IsDestroyed);
        Assert.Same(Run.Spawn(new Oracle()), Oracle.Instance);
    }

    sealed class Oracle : Scripts.Util.Core.Singleton<Oracle>
    {
        public bool No() => false;

        public int Number() => 1;
    }
}
