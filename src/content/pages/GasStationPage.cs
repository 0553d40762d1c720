namespace Scrapfall.Content;

/// <summary>The gas station: its five rewards in a row, taken from left to right.</summary>
static class GasStationPage
{
    const float CellWidthPixels = 148;
    const float CellHeightPixels = 210;
    const float IconPixels = 104;
    const float IconY = 32;
    const float CoinPixels = 36;
    const float TextWidthPixels = CellWidthPixels - 24 - CoinPixels;

    public static SceneObject Build()
    {
        var station = new GasStationDialog();
        var cells = Kit.Row(18, [.. Enumerable.Range(1, GasStationDialog.StepCount).Select(Cell)]);
        station.gascells = [.. cells.GetAllInChildren<GasCell>()];
        return Kit.Dialog("GasStationDialog", LString.GasStationDialog_BG_Title, Kit.BackButton(),
                Kit.Showcase(Icons.GasPump),
                Kit.Caption(LString.GasStation_Explanation, Theme.Prose, Kit.DialogInnerPixels, 110),
                cells,
                new SceneObject("Pump",
                        Kit.VideoButton("ButtonAd", LString.GasStationDialog_BG_gas_ButtonAd_Text, station.Click, 440)
                            .Anchored(Anchor.Top, 0, -14)
                            .Exposing(out station.btn),
                        Kit.Text(out station.flushTime, Theme.Text.In(Theme.Cash), Kit.DialogInnerPixels).Anchored(Anchor.Bottom, 0, -26))
                    .Sized(Kit.DialogInnerPixels, 170))
            .With(station);
    }

    static SceneObject Cell(int step)
    {
        var cell = new GasCell();
        return Kit.Card($"Step{step}", CellWidthPixels, CellHeightPixels,
                PageKit.Highlight().Exposing(out cell.Fx),
                Kit.Icon(out cell.Diamond, Icons.Gem, IconPixels).At(0, IconY),
                Kit.Icon(out cell.Money, Icons.CashChest, IconPixels).At(0, IconY),
                Kit.Icon(out cell.Money2, Icons.CashBag, IconPixels).At(0, IconY),
                Kit.Row(4, Kit.Icon(out cell.coin, Icons.Coin, CoinPixels), Kit.Text(out cell.text, Theme.Text, TextWidthPixels).Snug())
                    .Named("Reward").At(0, -56).As(out cell.amount),
                Kit.Icon(out cell.checkMark, Icons.Check, IconPixels))
            .With<LongTimeTap>()
            .With(cell);
    }
}
