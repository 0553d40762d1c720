/*
 * Calls Get on focus items directly, with hand-made lists of candidates, instead of pressing keys.
 * At places elements in world units, so the numbers in the cases are distances between them. When
 * nothing suits, Get returns the item it was called on, never null.
 */
namespace Scrapfall.Tests;

public sealed class SearchTests : FocusTest
{
    /// <summary>
    /// Moving right, an element at (1, 5) is too steep to count, but one at (1, 4) is found. Equal
    /// candidates go to the first in the list. An aligned element at 0.5 beats a diagonal one at
    /// (0.1, 0.1), but at 1 it is too far away to win.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 5, 5, "First")]
    [InlineData(1, 5, -1, 0, "Origin")]
    [InlineData(1, 5, 1, 4, "Second")]
    [InlineData(3, 1, 3, -1, "First")]
    [InlineData(0.1f, 0.1f, 0.5f, 0, "Second")]
    [InlineData(0.1f, 0.1f, 1, 0, "First")]
    public void The_search_weighs_nearness_and_alignment(float x1, float y1, float x2, float y2, string expected)
    {
        var origin = At<FocusItem>("Origin", 0, 0);

        var next = origin.Get(FocusDirType.Right, [origin, At<FocusItem>("First", x1, y1), At<FocusItem>("Second", x2, y2)]);

        Assert.Equal(expected, next.Owner.Name);
    }

    [Fact]
    public void Greyed_transparent_and_deaf_elements_are_passed_over_even_as_named_neighbours()
    {
        var origin = At<FocusItem>("Origin", 0, 0);
        List<FocusItem> row = [.. Enumerable.Range(1, 6).Select(x => At<FocusItem>($"{x}", x, 0))];
        row[0].Get<Image>()!.SetGreyMaterail(true);
        row[1].Get<Image>()!.TakesPointer = false;
        row[2].Owner.Add(new CanvasGroup { Alpha = 0 });
        row[3].IsActive = false;
        row[4].Get<Image>()!.Alpha = 0;
        // The named neighbour is greyed, so the search must go on past it to the sixth element,
        // the one left untouched.
        origin.Right = row[0];
        Assert.Same(row[5], origin.Get(FocusDirType.Right, row));

        row[4].IgnoreAlpha = true;
        Assert.Same(row[4], origin.Get(FocusDirType.Right, row));

        origin.DisableRight = true;
        Assert.Same(origin, origin.Get(FocusDirType.Right, row));
    }

    [Fact]
    public void Lists_of_neighbours_and_of_exceptions_steer_the_focus()
    {
        var near = At<FocusItem>("Near", 0, 2);
        var far = At<FocusItem>("Far", 0, 4);
        var hidden = At<FocusItem>("Hidden", 0, 6);
        var (multi, except) = (At<FocusItemMulti>("Multi", 0, 0), At<FocusItemWithExcept>("Except", 0, 0));
        hidden.Owner.SetActive(false);
        // Null and inactive entries are skipped, and far then wins although near is closer and
        // among the candidates.
        multi.Ups = [null, hidden, far];
        except.UpExcept = [near];
        except.Down = near;
        except.FirstFocus = true;

        Assert.Same(far, multi.Get(FocusDirType.Up, [near, far]));
        // Tuple parts are evaluated left to right, so FirstFocus is read after Get has run. It
        // survives the move down to the named neighbour and is cleared by the move up, where near
        // is excepted.
        Assert.Equal((near, true), (except.Get(FocusDirType.Down, [near, far]), except.FirstFocus));
        Assert.Equal((far, false), (except.Get(FocusDirType.Up, [near, far]), except.FirstFocus));
    }

    /// <summary>An element at a position in world units.</summary>
    T At<T>(string name, float x, float y) where T : FocusItem, new() =>
        Show(Element(name, x * Screen.PixelsPerUnit, y * Screen.PixelsPerUnit, new T())).Get<T>()!;
}
