namespace _UI.GameScript.Game;

public sealed partial class ShopDropListManager
{
    const int FreeCashRow = 1;

    /// <summary>The hours of income that each row pays, counted from 0; none for the rows that pay gems or multiples.</summary>
    static readonly int[] IncomeHoursOfRows = [0, FreeHours, .. PackDays.Select(days => days * TimeSpan.HoursPerDay), 0, 0, 0, 0];

    static string Duration(int hours) =>
        hours % TimeSpan.HoursPerDay != 0 || hours == TimeSpan.HoursPerDay
            ? LString.hour.ToLocalized(hours)
            : LString.day.ToLocalized(hours / TimeSpan.HoursPerDay);

    void WriteRows()
    {
        var cash = LString.cash.ToLocalized();
        string[] titles =
        [
            LString.gem.ToLocalized(),
            cash,
            .. PackDays.Select(_ => cash),
            .. PackMultiples.Select(multiple => LString.cash_multiple.ToLocalized(multiple)),
        ];
        for (var row = 0; row < items.Length; row++)
        {
            var item = items[row];
            item.title.Text = titles[row];
            if (IncomeHoursOfRows[row] > 0)
                item.note.Text = LString.xianjin.ToLocalized(Duration(IncomeHoursOfRows[row]));
            else
                item.explain.Text = row == 0 ? $"{FreeGems}" : LString.forever.ToLocalized();
            item.buttonText.Text = row < FirstPackRow ? LString.ad.ToLocalized() : $"{_gemCosts[row - FirstPackRow]}";
        }
    }

    /// <summary>Says what each cash row pays at this moment's rate, which every vehicle and component bought raises.</summary>
    void ShowIncomes()
    {
        for (var row = FreeCashRow; row < FirstPackRow + PackDays.Length; row++)
            items[row].explain.ShowAmount(Wallet.IncomeOf(IncomeHoursOfRows[row]));
    }
}
