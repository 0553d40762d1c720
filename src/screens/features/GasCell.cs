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

    public void Show(GasStationDialog.Award award, bool isTaken, bool isNext)
    {
        var isCash = award.awardType == GasStationDialog.GasAward.Money;
        var count = award.awardCount;
        checkMark.Owner.SetActive(isTaken);
        Diamond.Owner.SetActive(!isTaken && !isCash);
        Money.Owner.SetActive(!isTaken && isCash && count == HoursOfFirstCashIcon);
        Money2.Owner.SetActive(!isTaken && isCash && count != HoursOfFirstCashIcon);
        Fx.Owner.SetActive(isNext);
        text.Owner.SetActive(!isTaken);
        text.Text = isCash ? LString.hour.ToLocalized(count) : $"{count}";

        var tooltip = Get<LongTimeTap>()!;
        tooltip.word = isCash ? LString.xianjin : LString.zuanshi;
        tooltip.a = count;
    }
}
