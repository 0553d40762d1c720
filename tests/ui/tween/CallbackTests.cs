/*
 * Runs EventDelegate lists and PropertyReference against a small Target component whose count
 * field records what was called or written. The tests share a fresh _target and _list per test,
 * because xUnit constructs the class anew for each case. Entries are added, executed and compared
 * by their effect on count, while AssertErrors checks what was logged.
 */
namespace Scrapfall.Tests;

public sealed class CallbackTests : UiTest
{
    readonly Target _target;
    readonly List<EventDelegate?> _list = [];

    public CallbackTests() => _target = Run.Spawn(new Target());

    [Fact]
    public void An_entry_by_name_is_the_same_as_one_by_callback_and_is_added_once()
    {
        var first = EventDelegate.Add(_list, _target.Ring);
        EventDelegate.Add(_list, new EventDelegate(_target, nameof(Target.Ring)));

        // The duplicate yields the existing entry and its oneShot argument has no effect: the
        // entry is still in the list after Execute.
        Assert.Same(first, EventDelegate.Add(_list, _target.Ring, oneShot: true));
        EventDelegate.Execute(_list);

        Assert.Equal(("Target/Ring", 1), (Assert.Single(_list)!.ToString(), _target.count));
    }

    [Fact]
    public void Removing_one_plain_function_leaves_the_others()
    {
        var heard = "";
        EventDelegate.Callback first = () => heard += "a", second = () => heard += "b";
        EventDelegate.Add(_list, first);
        EventDelegate.Add(_list, second);

        // A new wrapper around the same delegate matches the stored entry, so removal goes by
        // equality, not by reference.
        Assert.True(EventDelegate.Remove(_list, new EventDelegate(second)));
        Assert.False(EventDelegate.Remove(_list, second));
        EventDelegate.Execute(_list);

        Assert.Equal("a", heard);
    }

    [Fact]
    public void A_one_shot_entry_that_removes_itself_does_not_take_the_next_with_it()
    {
        // The callback empties slot 0 itself, which moves Ring there; a further removal by index
        // would drop Ring before it ran.
        EventDelegate.Add(_list, () => _list.RemoveAt(0), oneShot: true);
        EventDelegate.Add(_list, _target.Ring);

        EventDelegate.Execute(_list);

        Assert.Equal((1, 1), (_target.count, _list.Count));
    }

    [Fact]
    public void Arguments_come_from_bindings_and_one_that_does_not_fit_is_logged()
    {
        var entry = new EventDelegate(_target, nameof(Target.Add));
        // The argument is read through the binding: the Length of "four" is 4, which Add puts into
        // count.
        entry.parameters![0].obj = "four";
        entry.parameters[0].field = nameof(string.Length);
        EventDelegate.Add(_list, entry);

        EventDelegate.Execute(_list);
        Assert.Equal(4, _target.count);

        entry.parameters[0] = new EventDelegate.Parameter("four");
        // Execute still reports true when an argument's type does not fit; the mismatch shows up
        // in the log.
        Assert.True(entry.Execute());
        AssertErrors("Expected: Int32 amount\n  Received: System.String");

        entry.parameters[0] = new EventDelegate.Parameter(-1);
        // The target's own exception arrives unwrapped, not inside a TargetInvocationException.
        Assert.Throws<ArgumentOutOfRangeException>(() => entry.Execute());
    }

    [Fact]
    public void A_wrong_name_is_reported_once_and_a_destroyed_target_is_not_called()
    {
        var (missing, answering) = (new EventDelegate(_target, "Nothing"), new EventDelegate(_target, nameof(Target.Next)));

        // The second call runs because the first returns false, yet the missing method is logged
        // once.
        Assert.False(missing.Execute() || missing.Execute());
        // A method with a return value is logged but still called, which accounts for the final
        // count of 1.
        Assert.True(answering.Execute());
        AssertErrors("Could not find method 'Nothing'", "Next must have a 'void' return type.");

        _target.Owner.DestroyNow();
        Assert.False(answering.Execute());
        Assert.Equal(1, _target.count);
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A refused write leaves the
    /// old value: count stays 9, and Doubled, having no setter, still reads 18.
    /// </summary>
    [Theory]
    [InlineData("count", 2.5f, true, 2)]
    [InlineData("count", 3.5f, true, 4)]
    [InlineData("count", "12", true, 12)]
    [InlineData("count", null, false, 9)]
    [InlineData("Text", 5, true, "5")]
    [InlineData("Text", null, true, null)]
    [InlineData("Doubled", 1, false, 18)]
    [InlineData("Nothing", 1, false, null)]
    public void A_member_is_written_only_with_what_converts(string name, object? value, bool written, object? then)
    {
        _target.count = 9;
        var reference = new PropertyReference(_target, name);

        Assert.Equal((written, then), (reference.Set(value), reference.Get()));
    }

    [Fact]
    public void A_failed_conversion_is_logged()
    {
        Assert.False(new PropertyReference(_target, nameof(Target.count)).Set("many"));

        AssertErrors("Unable to convert System.String to System.Int32");
    }

    sealed class Target : Component
    {
        public int count;

        public string? Text { get; set; } = "";

        public int Doubled => 2 * count;

        public void Ring() => count++;

        public int Next() => ++count;

        public void Add(int amount) => count += amount >= 0 ? amount : throw new ArgumentOutOfRangeException(nameof(amount));
    }
}
