namespace _UI.GameScript.Game;

public sealed partial class ShopDropListManager
{
    const int FreeCashRow = 1;

    /// <summary>The hours of income that each row pays, counted from 0; none for the rows that pay gems or multiples.</summary>
    static readonly int[] IncomeHoursOfRows =
        [0, FreeHours, .. PackDays.Select(days => days * TimeSpan.HoursPerDay), .. PackMultiples.Select(_ => 0)];

    /// <summary>A day reads as hours, as the shop always had it; longer as days.</summary>
    static string Duration(int hours) =>
        hours % TimeSpan.HoursPerDay != 0 || hours == TimeSpan.HoursPerDay
            ? LString.hour.ToLocalized(hours)
            : LString.day.ToLocalized(hours / TimeSpan.HoursPerDay);

    /// <summary>
    /// A row that pays cash is titled with the hours of income that it is worth, and shows the cash itself where another
    /// row shows what it gives.
    /// </summary>
    void WriteRows()
    {
        for (var row = 0; row < items.Length; row++)
        {
            var item = items[row];
            var hours = IncomeHoursOfRows[row];
            if (hours > 0)
                item.title.Text = LString.xianjin.ToLocalized(Duration(hours));
            else if (row == 0)
                (item.title.Text, item.explain.Text) = (LString.gem.ToLocalized(), $"{FreeGems}");
            else
                (item.title.Text, item.explain.Text) = (LString.cash_multiple.ToLocalized(MultipleOf(row)), LString.forever.ToLocalized());
            item.buttonText.Text = row < FirstPackRow ? LString.ad.ToLocalized() : $"{_gemCosts[row - FirstPackRow]}";
        }
    }

    static int MultipleOf(int row) => PackMultiples[row - FirstPackRow - PackDays.Length];

    /// <summary>Says what each cash row pays at this moment's rate, which every vehicle and component bought raises.</summary>
    void ShowIncomes()
    {
        for (var row = FreeCashRow; row < FirstPackRow + PackDays.Length; row++)
            items[row].explain.ShowAmount(Wallet.IncomeOf(IncomeHoursOfRows[row]));
    }
}
