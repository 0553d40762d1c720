namespace Scrapfall.Services;

// The texts of the main screen and its dialogs.
public static partial class LString
{
    public const string machine = nameof(machine);
    public const string shop = nameof(shop);
    public const string cash_not_enough = nameof(cash_not_enough);
    public const string super_title = nameof(super_title);
    public const string fire_title = nameof(fire_title);
    public const string fire_tip = nameof(fire_tip);
    public const string fire_start = nameof(fire_start);
    public const string pool_title = nameof(pool_title);
    public const string luck_title = nameof(luck_title);
    public const string offer_title = nameof(offer_title);
    public const string offer_tip = nameof(offer_tip);
    public const string offline_tip = nameof(offline_tip);
    public const string star_title = nameof(star_title);
    public const string star_close = nameof(star_close);
    public const string of_income = nameof(of_income);
    public const string CarItem_Buy = nameof(CarItem_Buy);
    public const string save_failing = nameof(save_failing);
}
