namespace _UI.GameScript.Game;

public sealed partial class ShopDropListManager
{
    static string Duration(int days) => days == 1 ? LString.hour.ToLocalized(TimeSpan.HoursPerDay) : LString.day.ToLocalized(days);

    void WriteRows()
    {
        var cash = LString.cash.ToLocalized();
        (string Title, string Explanation)[] rows =
        [
            (LString.gem.ToLocalized(), $"{FreeGems}"),
            (cash, LString.hour.ToLocalized(FreeHours)),
            .. PackDays.Select(days => (cash, Duration(days))),
            .. PackMultiples.Select(multiple => (LString.cash_multiple.ToLocalized(multiple), LString.forever.ToLocalized())),
        ];
        for (var row = 0; row < items.Length; row++)
        {
            (items[row].title.Text, items[row].explain.Text) = rows[row];
            items[row].buttonText.Text = row < FirstPackRow ? LString.ad.ToLocalized() : $"{_gemCosts[row - FirstPackRow]}";
        }
    }
}
