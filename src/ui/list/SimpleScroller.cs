using System.Collections;

namespace Scrapfall.Ui;

/// <summary>Shows a plain list in a scrolling grid. Each cell's <see cref="ISimpleCellView"/> is handed its element.</summary>
public sealed class SimpleScroller : GridView<SimpleViewHolder>
{
    /// <summary>Cells get the room that the cell template takes up, its scale included.</summary>
    public bool __AUTO_ITEM_SIZE = true;

    /// <summary>The caller's own list. An element is read when its cell comes into view.</summary>
    public IList? Data { get; set; }

    public void SetDatas(IList list)
    {
        Data = list;
        ResetItems(list.Count);
    }

    /// <summary>Empties the grid, and with it the caller's list.</summary>
    public void ClearActive()
    {
        Data?.Clear();
        ResetItems(0);
    }

    protected override void OnWake()
    {
        if (CellTemplate is { } given)
        {
            CellTemplate = new Template(given.Name, () => AskForRoom(given.Build()).Owner);
            var asked = AskForRoom(given.Build());
            CellSize = new Vector2(
                asked.PreferredWidth < 0 ? CellSize.X : asked.PreferredWidth,
                asked.PreferredHeight < 0 ? CellSize.Y : asked.PreferredHeight);
        }
        Viewport ??= Adopt(Owner, new SceneObject("ViewPort").Stretched());
        Content ??= Adopt(Viewport.Owner, new SceneObject("Content"));
        Initialise();
    }

    protected override void UpdateCell(SimpleViewHolder cell)
    {
        if (cell.Root.Get<ISimpleCellView>() is not { } view)
            Log.ErrorOnce($"The cells of {this} have no {nameof(ISimpleCellView)}.");
        else if (cell.ItemIndex < Data?.Count)
            view.UpdateCell(cell, Data[cell.ItemIndex]!);
    }

    static RectTransform Adopt(SceneObject parent, SceneObject child)
    {
        parent.Containing(child);
        return child.Rect;
    }

    LayoutElement AskForRoom(SceneObject cell)
    {
        var element = cell.GetOrAddComponent<LayoutElement>();
        var size = cell.Rect.Area.Size * cell.Transform.LocalScale.AsVector2();
        if (__AUTO_ITEM_SIZE)
        {
            element.PreferredWidth = size.X;
            element.PreferredHeight = size.Y;
        }
        return element;
    }
}
