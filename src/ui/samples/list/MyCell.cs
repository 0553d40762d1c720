namespace Scrapfall.Ui;

/// <summary>A sample cell that shows its number on its colour.</summary>
public sealed class MyCell : Component, ISimpleCellView
{
    public Label titleText = null!;
    public Image backgroundImage = null!;

    public void UpdateCell(SimpleViewHolder holder, object data)
    {
        titleText.Text = $" Item {holder.ItemIndex}";
        backgroundImage.Color = (Color)data;
    }
}
