/*
 * Refreshes the cash, pool, income and gem labels every frame and sends button presses on to
 * dialogs, the host or a rewarded video. The labels poll their sources, so a purchase or a dialog
 * need not tell this screen about a change. OnWake fetches the data and configuration controllers,
 * on which both the purchase handlers and OnFrame depend.
 */
namespace _UI.GameScript.UI;

/// <summary>The main screen: its counters, the buttons that open its dialogs, and all buying with cash.</summary>
public sealed partial class Main : Component
{
    const int VideoGems = 10;

    public Label moneyPoolText = null!;
    public Label moneyText = null!;
    public Label madeRateText = null!;
    public Label gemText = null!;
    public SceneObject moreGameBtn = null!;
    public SceneObject moneyPoolBtn = null!;
    public FireModel fireModel = null!;
    public SuperDialog superDialog = null!;
    public MoneyDialog moneyDialog = null!;
    public FireDialog fireDialog = null!;
    public UpgradeDialog upgradeDialog = null!;
    public LuckMoneyDialog luckMoneyDialog = null!;
    public LuckMultipleDialog luckMultipleDialog = null!;
    public ComponentDropListManager componentDropListManager = null!;
    public CarDropListManager carDropListManager = null!;
    public Factorys _Factorys = null!;

    DataController _data = null!;
    ConfigController _config = null!;

    public void OnCollectClick() => moneyDialog.Open();

    public void OnSuperClick() => superDialog.Open();

    public void OnTaskBtnClick() => FunctionDialog.Show();

    public void OnMoreGameBtnClick()
    {
        Client.Ins.Native.MoreGame();
        Log.Info("Asked the host to show more games.");
    }

    public void OnFireButtonClick()
    {
        // The same limit by which FireButton shows the mode as on, so a press does nothing until
        // the running time is spent.
        if (fireModel.leftTime.Value > FireModel.SpentSeconds)
            return;

        // Until finishTutorial is set the dialog opens at once; after that its opening is handed
        // to RewardedVideo.Offer.
        if (fireModel.finishTutorial.Value)
            RewardedVideo.Offer("Escape1Video", fireDialog.Open);
        else
            fireDialog.Open();
    }

    public void OnDiamondBtnClick() => RewardedVideo.Request("hall_add_diamond", ShowVideoCallback);

    public void ShowVideoCallback(bool isfinish)
    {
        // A video that was not finished earns nothing; a finished one takes 7 gems to 17.
        if (!isfinish)
            return;

        _data.Gem.Value += VideoGems;
        ShowGems();
    }

    public void CloseAllDialog()
    {
        fireDialog.OnCloseClick();
        superDialog.OnCloseClick();
        moneyDialog.OnCloseClick();
        // This dialog is closed by switching off its object, while the others go through their own
        // OnCloseClick.
        luckMoneyDialog.Owner.SetActive(false);
        luckMultipleDialog.OnCloseClick();
        upgradeDialog.OnCloseClick();
    }

    protected override void OnWake()
    {
        _data = DataController.Ins;
        _config = ConfigController.Ins;
        // Comes last, because the handlers it connects read both controllers.
        WirePurchases();
    }

    protected override void OnStart() => superDialog.OnCloseClick();

    protected override void OnFrame()
    {
        var pool = _data.MoneyPool.Load();
        // The pattern is also false while there is no client or configuration, which hides the
        // button instead of failing.
        moreGameBtn.SetActive(Client.Ins is { Config.SupportMoreGame: true });
        // A pool of exactly LeastPool is enough to show the button.
        moneyPoolBtn.SetActive(pool >= MoneyDialog.LeastPool);
        moneyPoolText.ShowAmount(pool);
        madeRateText.Show(Collector.Ins.RealIncome, static rate => $"{GameController.NumFormat(rate)}/s");
        moneyText.ShowAmount(Wallet.Cash);
        ShowGems();
    }

    void ShowGems() => gemText.Show(_data.Gem.Value, static gems => $"{gems}");
}
