/*
 * Gives gems and cash for videos, and sells cash and lasting income multiples for gems. A video
 * row goes through Offer, whose callback counts the video, starts the button's cooldown and
 * grants; a pack goes through Buy, which takes the gems first. Every frame sets anew which packs
 * can be pressed and what the cash rows pay. Rows, prices and the pack tables are matched by
 * position alone, so they must change together.
 */
namespace _UI.GameScript.Game;

/// <summary>The shop: two offers for a video, three packs of cash and four that multiply income for good.</summary>
public sealed partial class ShopDropListManager : Component
{
    public const int FreeGems = 15;
    public const int FreeHours = 2;
    const int FirstPackRow = 2;
    const string CashKind = "实时现金";

    public static readonly int[] PackDays = [1, 3, 7];
    public static readonly int[] PackMultiples = [4, 8, 16, 32];

    /// <summary>The buttons of the two video rows. Each carries a <see cref="ButtonCD"/>.</summary>
    public Button btn1 = null!, btn2 = null!;

    public Item[] items = [];

    /// <summary>
    /// Indexed by pack: the cash packs come first, then the multiples, so the length must equal
    /// that of both tables together, 3 + 4 = 7.
    /// </summary>
    public readonly List<int> _gemCosts = [50, 125, 200, 450, 825, 1450, 2750];

    DataController _data = null!;
    GameController _game = null!;

    /// <summary>Takes the offer of a row, counted from 1.</summary>
    public void OnClick(int index)
    {
        // Button 6 gives pack 3, which costs 450 gems and pays the first multiple, 4. Buttons 1
        // and 2 give negative packs.
        var pack = index - 1 - FirstPackRow;
        if (index == 1)
            Offer(btn1, "FreeGem", "免费宝石", GrantGems);
        else if (index == 2)
            Offer(btn2, "Cash", CashKind, GrantCash);
        else if (pack >= 0 && pack < _gemCosts.Count && _data.Gem.Value >= _gemCosts[pack])
            Buy(pack);
    }

    public void UpdateItems()
    {
        for (var pack = 0; pack < _gemCosts.Count; pack++)
            items[FirstPackRow + pack].button.Interactable = _data.Gem.Value >= _gemCosts[pack];
    }

    protected override void OnWake()
    {
        _data = DataController.Ins;
        _game = GameController.Ins;
    }

    protected override void OnStart()
    {
        WriteRows();
        OnFrame();
    }

    protected override void OnFrame()
    {
        UpdateItems();
        ShowIncomes();
    }

    static void Offer(Button button, string placement, string kind, Action grant)
    {
        var cooldown = button.Get<ButtonCD>()!;
        if (cooldown.timef > 0)
            return;

        RewardedVideo.Show(placement, () =>
        {
            RewardedVideo.Count(kind);
            cooldown.OnClick();
            grant();
        });
    }

    void GrantGems()
    {
        _data.Gem.Value += FreeGems;
        Stats.Gems("看广告", FreeGems);
    }

    void GrantCash()
    {
        Log.Info($"Free cash pays {FreeHours} hours of income at {NumberText.Of(_game.MadeRate)} a second.");
        PayIncomeOf(FreeHours);
    }

    void Buy(int pack)
    {
        var isCash = pack < PackDays.Length;
        _data.Gem.Value -= _gemCosts[pack];
        Stats.Gems(isCash ? CashKind : "现金翻倍", -_gemCosts[pack]);
        if (isCash)
        {
            PayIncomeOf(PackDays[pack] * TimeSpan.HoursPerDay);
            return;
        }

        // Multiples add up instead of compounding: buying 4 and then 8 raises the stored value by
        // 12.
        _data.MultipleCash.Value += PackMultiples[pack - PackDays.Length];
        Sounds.Play(Sounds.Reward);
    }

    static void PayIncomeOf(int hours) => Stats.Cash(CashKind, Wallet.AddIncomeOf(hours));
}
