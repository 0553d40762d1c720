namespace Scrapfall.Gameplay;

/// <summary>One reward slot of the gas station. A long press on it explains the reward.</summary>
public sealed class GasCell : Component
{
    const int HoursOfFirstCashIcon = 2;

    public Image checkMark = null!;
    public Image Diamond = null!;
    public Image Money = null!;
    public Image Money2 = null!;

    /// <summary>Marks the reward that the next video pays.</summary>
    public Image Fx = null!;
    public Label text = null!;

    /// <summary>Stands beside the text of a reward in cash.</summary>
    public Image coin = null!;

    /// <summary>The text with its coin, hidden once the reward is taken.</summary>
    public SceneObject amount = null!;

    /// <summary>The hours of income that the cell pays, while it shows that reward; otherwise 0.</summary>
    int _shownHours;

    public void Show(GasStationDialog.Award award, bool isTaken, bool isNext)
    {
        var isCash = award.awardType == GasStationDialog.GasAward.Money;
        var count = award.awardCount;
        checkMark.Owner.SetActive(isTaken);
        Diamond.Owner.SetActive(!isTaken && !isCash);
        Money.Owner.SetActive(!isTaken && isCash && count == HoursOfFirstCashIcon);
        Money2.Owner.SetActive(!isTaken && isCash && count != HoursOfFirstCashIcon);
        Fx.Owner.SetActive(isNext);
        amount.SetActive(!isTaken);
        coin.Owner.SetActive(isCash);
        _shownHours = isCash && !isTaken ? count : 0;
        if (isCash)
            ShowIncome();
        else
            text.Text = $"{count}";

        var tooltip = Get<LongTimeTap>()!;
        tooltip.word = isCash ? LString.xianjin : LString.zuanshi;
        tooltip.a = count;
        tooltip.phrase = isCash ? LString.hour.ToLocalized(count) : null;
    }

    /// <summary>The cash follows the rate while the station is open.</summary>
    protected override void OnFrame() => ShowIncome();

    void ShowIncome()
    {
        if (_shownHours > 0)
            text.ShowAmount(Wallet.IncomeOf(_shownHours));
    }
}
