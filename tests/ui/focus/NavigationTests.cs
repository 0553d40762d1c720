/*
 * Drives focus navigation through key presses and checks where the focus lands and which buttons
 * were clicked. Tests build panels with the helpers of FocusTest; Press settles before each key
 * and after the last, so glides have ended when positions are compared. Clicked gathers element
 * names over a whole test, which is why later assertions repeat the earlier clicks.
 */
namespace Scrapfall.Tests;

public sealed class NavigationTests : FocusTest
{
    [Fact]
    public void Keys_alone_move_the_cursor_over_buttons_and_a_scrolling_grid_click_and_go_back()
    {
        var finger = new FocusFinger();
        Show(new SceneObject("Cursor").With(out finger.traContent).With(finger));
        MenuBackBtn.MainStack = Show(new SceneObject("Stack").Stretched()).Add<UIStack>();
        var list = new Template("List", () => Panel("List", Grid(), Box("Back", y: 800).With<MenuBackBtn>().With<FocusCancelItem>()));
        var home = new Template("Home", () => Panel(
            "Home",
            Element("Play", -200, 200), Element("Shop", 200, 200), Element("Quit", -200, -200), Element("Garage", 200, -200),
            Box("Leave", y: 800).With<MenuBackBtn>().With<FocusCancelItem>()));
        MenuBackBtn.MainStack.Overlay([home]);
        // This handler joins the one from Element that records the name. It goes on the spawned
        // instance, so the page has to be overlaid before Garage can be found.
        Run.Find("Garage").Get<Button>()!.Clicked.Add(() => MenuBackBtn.MainStack.Cover([list], destroyBefore: false));

        // Return clicks Play, the first Right reaches Shop, the second finds nothing further
        // right, and Down lands on Garage.
        Press(Key.Return, Key.Right, Key.Right, Key.Down);
        AssertNear(Run.Find("Garage").Transform.Position, finger.Transform.Position);

        Press(Key.PadConfirm, Key.Right);
        // Right moves from cell 0 to cell 1. With three cells to a row, twenty steps down reach 1
        // + 20 * 3 = 61, far past the cells first on screen. That is in the middle column, hence
        // the x of 0 below.
        Press([.. Enumerable.Repeat(Key.Down, 20), Key.Return]);
        Assert.Equal(["Play", "Garage", "Cell 61"], Clicked);
        AssertNear(new Vector3(0, -0.5f, 0), finger.Transform.Position);

        Press(Key.Escape);
        Assert.Equal("Garage", Focused);
        Assert.Single(MenuBackBtn.MainStack.Pages);
    }

    [Fact]
    public void Switching_on_again_doubles_no_key()
    {
        // C is there to expose a doubled key: if Right counted twice, the focus would pass B and
        // Return would click C.
        Show(Panel("Row", Element("A"), Element("B", 200), Element("C", 400)));
        FocusManager.Ins.Enable = false;
        FocusManager.Ins.Enable = true;

        Press(Key.Right, Key.Return);

        Assert.Equal(["B"], Clicked);
    }

    [Fact]
    public void While_it_is_off_nothing_is_focused_and_only_what_suits_the_pointer_shows()
    {
        Run.Restart();
        // The panel goes onto a new canvas instead of through Show, because the Canvas property
        // still holds the one made before the restart.
        Run.ShowCanvas(Panel("Page", Element("A"), Box("Hint").With<EnableOnFocusable>(), Box("Close").With<DisableOnFocusable>()));

        Press(Key.Down, Key.Return);

        Assert.Equal((null, 0), (Focused, Clicked.Count));
        Assert.True(Scene.Find("Hint") is null && Scene.Find("Close") is not null);
    }

    [Fact]
    public void The_focus_goes_to_the_newest_panel_of_the_highest_priority_and_returns_when_it_closes()
    {
        Show(Panel("Page", Element("A"), Element("B", 200)));
        Press(Key.Right, Key.Return);
        // The alert has the higher priority but is older than the dialog, so it must win by
        // priority and not by age.
        var alert = Show(Panel("Alert", Element("Cancel"), Element("Ok", 200, item: new FocusItem { ForceFirstFocus = true })));
        alert.Get<FocusRoot>()!.PriorityLevel = 1;
        var dialog = Show(Panel("Dialog", Element("Yes")));

        // Each turn destroys the panel that has the focus. The last return is to B, where the keys
        // had left it, and not to A, where the page began.
        foreach (var (expected, closing) in new[] { ("Ok", alert), ("Yes", dialog), ("B", Run.Find("Page")) })
        {
            Settle();
            Assert.Equal(expected, Focused);
            closing.Destroy();
        }
        Settle();
        Assert.Null(Focused);
    }

    [Theory]
    [InlineData(0, "B")]
    [InlineData(3, "A")]
    public void Keys_cross_between_panels_only_on_a_shared_layer(int layer, string expected)
    {
        // Both panels get the same layer in either case, so equal numbers alone do not join them:
        // layer 3 lets Left pass from B to A, while on layer 0 the focus stays on B.
        Show(Panel("Left", Element("A", -200))).Get<FocusRoot>()!.RootLayer = layer;
        Show(Panel("Right", Element("B", 200, item: new FocusItem { FirstFocus = true }))).Get<FocusRoot>()!.RootLayer = layer;

        Press(Key.Left);

        Assert.Equal(expected, Focused);
    }

    [Fact]
    public void A_traced_element_is_remembered_for_the_next_instance_even_without_a_root_or_ancestors()
    {
        void Open()
        {
            // Scene.Add puts the elements straight into the scene, with no FocusRoot above them to
            // do the remembering.
            Scene.Add(Element("A"));
            Scene.Add(Element("B", 200, item: new FocusItem { TraceFirstFocus = true }));
        }
        Open();
        Press(Key.Right, Key.Return);
        Run.Find("A").DestroyNow();
        Run.Find("B").DestroyNow();

        // No key is pressed after this second opening, so the focus has to find the new B by
        // itself.
        Open();
        Settle();

        Assert.Equal("B", Focused);
    }

    [Fact]
    public void Back_menu_and_home_click_their_newest_targets_and_a_shield_protects_lower_panels()
    {
        Show(Panel(
            "Page",
            Element("Old").With<FocusMenuItem>(),
            Element("All").With<FocusCancelItem>().With<FocusMenuItem>().With<FocusHomeItem>()));
        var shield = Show(Panel("Dialog", Element("Ok"))).Add<FocusShieldCancelItem>();

        // Three keys give two clicks: the dialog's shield swallows the cancel, while menu and home
        // still reach the page below. Menu picks All over Old, the newer of its two targets.
        Press(Key.PadCancel, Key.Menu, Key.Home);
        Assert.Equal(["All", "All"], Clicked);

        shield.Enabled = false;
        Press(Key.PadCancel);
        Assert.Equal(3, Clicked.Count);
    }

    [Fact]
    public void A_scroll_view_glides_just_far_enough_to_show_the_focused_entry()
    {
        var rows = Enumerable.Range(0, 10).Select(i =>
            Element("Row", item: new FocusScrollViewButton()).With<FocusScrollViewItem>().Anchored(Anchor.Top, 0, -100 * i));
        var content = new SceneObject("Content", [.. rows]).Sized(300, 1000).Anchored(Anchor.Top);
        var view = new ScrollView { Content = content.Rect };
        Show(Panel("Page", new SceneObject("List", content).Sized(300, 300).Anchored(Anchor.Top).With(view)));

        // Rows are 100 high and the view 300, so row 2 spans 200 to 300 and is already in sight.
        Press(Key.Down, Key.Down);
        Assert.Equal(0, view.Offset);
        // Row 4 ends at 500, which needs an offset of 500 - 300 = 200. Going up to row 3 changes
        // nothing, since 300 to 400 is still in view. Two more steps up reach row 1, whose top at
        // 100 becomes the offset.
        Press(Key.Down, Key.Down, Key.Up);
        Assert.Equal(200, view.Offset, tolerance: 1);
        Press(Key.Up, Key.Up);
        Assert.Equal(100, view.Offset, tolerance: 1);
    }

    [Fact]
    public void An_input_keeps_what_was_typed_while_it_has_the_focus()
    {
        var input = new InputField { Label = Show(new SceneObject("Text")).Add<Label>() };
        Show(Panel("Page", Box("Name").With(input).With<FocusInputItem>()));

        Press(Key.Return);
        Run.Type("Ada");
        Press(Key.Return);
        Assert.False(input.IsEditing);
        // Emptying the text from outside, with the focus still on the field, must be undone within
        // the next frame.
        input.Text = "";
        Run.RunFrame();

        Assert.Equal("Ada", input.Text);
    }

    SceneObject Grid()
    {
        // The click handler reads item.index when it runs, so it reports the item that the cell
        // holds at that moment.
        var cell = new Template("Cell", () =>
            Box("Cell").With(out FocusGridItem item).With(new Button(() => Clicked.Add($"Cell {item.index}"))));
        return new SceneObject("Grid").Sized(300, 600)
            .With(new SimpleScroller { CellTemplate = cell })
            .With(new MyController { count = 300 });
    }
}
