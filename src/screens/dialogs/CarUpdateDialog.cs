/*
 * Show passes the star count and the vehicle's index as untyped arguments, and OnUIShow casts them
 * back by position, so both must keep the same order. The star count lights the row, while the
 * income figures come from the saved total.
 */
namespace Scrapfall.Gameplay;

/// <summary>Celebrates a vehicle's new star, and shows what it does for income.</summary>
public sealed class CarUpdateDialog : UIBehaviour
{
    public const string TemplatePath = "UI/CarUpdateDialog";

    public Image[] _stars = [];
    public Image _carIcon = null!;
    public Label _starNum = null!, _oldV = null!, _newV = null!;

    public static void Show(int starNum, int carIndex) => ModMenu.Ins.Overlay([BGBlack.TemplatePath, TemplatePath], starNum, carIndex);

    public override void OnUIShow(object[] args)
    {
        base.OnUIShow(args);
        var stars = (int)args[0];
        var index = (int)args[1];
        foreach (var (place, star) in _stars.Index())
            star.Owner.SetActive(place < stars);
        _carIcon.Sprite = ScreenSprites.Car(index);

        var total = DataController.Ins.StarNum.Load();
        _starNum.Text = $"{total}";
        // The new star must already be in the total: a total of 3 compares 2 stars with 3.
        _oldV.Text = total < 1 ? "0%" : Bonus(total - 1);
        _newV.Text = Bonus(total);
        Sounds.Play(Sounds.Star);
    }

    public void OnBackBtnClick() => ModMenu.Ins.Back(true);

    static string Bonus(int stars) => $"+{stars * CashMultiple.PercentPerStar}%";
}
