/*
 * Shows a SimpleScroller of 600 by 600 and checks which items have cells, what those cells display
 * and how large they are. ShowGrid takes the builder of a cell, and Cell, 200 by 100, gives three
 * columns and six full rows. ShownRange reads the first and last visible item, which the tests
 * compare after scrolling.
 */
namespace Scrapfall.Tests;

public sealed class SimpleScrollerTests : UiTest
{
    [Fact]
    public void Ten_thousand_items_scroll_by_drag_and_wheel_with_only_the_visible_cells_alive()
    {
        var grid = ShowGrid(Cell);
        grid.Owner.Add(new MyController { count = 10_000 });
        Run.RunFrame();
        Assert.Equal((0, 17), ShownRange(grid));

        // The drag scrolls by 450, so the view spans 450 to 1050. It starts inside row 4, with
        // item 4 * 3 = 12, and ends inside row 10, with item 10 * 3 + 2 = 32.
        Run.Drag(Middle - new Vector2(0, 250), Middle + new Vector2(0, 200));
        Assert.Equal((12, 32), ShownRange(grid));

        Run.Wheel(Middle, notches: -10_000);
        Run.RunUntil(() => ShownRange(grid).Last == 9_999);
        Assert.All(grid.VisibleCells, cell => Assert.Equal($" Item {cell.ItemIndex}", cell.Root.Get<MyCell>()!.titleText.Text));
        // Six rows of three are in sight when rows line up with the edge and seven when they do
        // not, hence 18 to 21 children.
        Assert.InRange(grid.Content!.Transform.Children.Length, 18, 21);

        Run.RunFor(2);
        var picture = Run.Render();
        // Item 9999 is alone in the last row, at the left. Its colour must fill the grid's bottom
        // corner, and just below the edge at -300 nothing may be drawn.
        AssertNear((Color)grid.Data![9_999]!, picture.At(-295, -295));
        AssertNear(Color.Black, picture.At(-295, -305));
    }

    [Fact]
    public void Cells_read_the_callers_own_list_when_they_come_into_view()
    {
        var grid = ShowGrid(Cell);
        var colors = Enumerable.Repeat(Color.Blue, 30).ToList();
        grid.SetDatas(colors);

        // Item 29 has no cell yet, as 0 to 17 fill the view, so its later colour shows that the
        // list is read and not copied. ClearActive empties that same list.
        colors[29] = Color.Red;
        Run.Wheel(Middle, notches: -10);
        Run.RunUntil(() => ShownRange(grid).Last == 29);
        Assert.Equal(Color.Red, grid.VisibleCells[^1].Root.Get<Image>()!.Color);

        grid.ClearActive();
        Assert.Empty(colors);
        Assert.Empty(grid.VisibleCells);
    }

    [Fact]
    public void A_scaled_template_gets_the_room_it_takes_up()
    {
        var grid = ShowGrid(() => Cell().Scaled(0.5f, 2));
        grid.SetDatas(new[] { Color.Red });

        Assert.Equal(new Vector2(100, 200), grid.CellSize);
        Assert.Equal(200, grid.VisibleCells[0].LayoutElement!.PreferredHeight);
    }

    [Fact]
    public void Cells_without_a_view_are_reported_once()
    {
        ShowGrid(() => Box("Cell")).SetDatas(new int[50]);

        // One text demands exactly one error, although the 50 items need many cells.
        AssertErrors(nameof(ISimpleCellView));
    }

    static SceneObject Cell()
    {
        var cell = new MyCell();
        return new SceneObject("Cell").Sized(200, 100).With(cell).With(out cell.backgroundImage)
            .Containing(new SceneObject("Title").With(out cell.titleText));
    }

    static (int First, int Last) ShownRange(SimpleScroller grid) => (grid.VisibleCells[0].ItemIndex, grid.VisibleCells[^1].ItemIndex);

    SimpleScroller ShowGrid(Func<SceneObject> cell) =>
        Show(new SceneObject("Grid").Sized(600, 600)).Add(new SimpleScroller { CellTemplate = new Template("Cell", cell) });
}
