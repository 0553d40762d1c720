namespace UI;

/// <summary>The page that shows one of our own adverts and claims its reward.</summary>
public sealed class TavoAdDialog : UIBehaviour
{
    public const string ITEM_NAME = "UI/TavoAdDialog";
    public const string BackdropName = "UI/AlphaBGBlock";

    const float BackButtonDelaySeconds = 3;

    public RawImage img = null!;
    public RawImage QRCode = null!;
    public Button btnBack = null!;
    public SceneObject goInstall = null!;
    public SceneObject goView = null!;

    TavoAdInfo info = null!;
    Action<bool>? onReward;
    PageVisit? _visit;
    bool _isClaiming;

    /// <summary>The advert's picture is on its way, and its card waits for it.</summary>
    bool _awaitsPicture;

    public static void Show(Action<bool>? onReward)
    {
        if (Client.Ins.Ads.TavoAdInfo is not null)
            ModMenu.Ins.Overlay([BackdropName, ITEM_NAME], [onReward!]);
    }

    public void OnUIShowArgs(Action<bool>? reward)
    {
        var visit = new PageVisit(this);
        _visit = visit;
        onReward = reward;
        info = Client.Ins.Ads.TavoAdInfo!;
        _awaitsPicture = true;
        info.LoadADTextureAysnc(() =>
        {
            if (!visit.IsOpen)
                return;
            _awaitsPicture = false;
            ShowPictures();
        });
        ShowPictures();

        goInstall.SetActive(info.ADType == TavoAdType.Install);
        goView.SetActive(info.ADType == TavoAdType.View);
        btnBack.Owner.SetActive(false);
        CallLater(ShowBackBtn, BackButtonDelaySeconds);
    }

    public void GetReward()
    {
        if (info.IsRewarded)
        {
            CommonTip.Show(LocalizedUtil.T(LString.TavoAdDialog_AlreadyClaimed));
            return;
        }

        if (_isClaiming)
            return;

        _isClaiming = true;
        var visit = _visit;
        var report = onReward;
        info.GetReward(rewarded =>
        {
            _isClaiming = false;
            if (rewarded)
                visit?.Close();
            report?.Invoke(rewarded);
        });
    }

    public void OnCloseClick() => _visit?.Close();

    public void ShowBackBtn() => btnBack.Owner.SetActive(true);

    public override void OnUIClose()
    {
        base.OnUIClose();
        _visit?.End();
        CancelCalls();
        Client.Ins.Ads.CloseTavoAd();
    }

    /// <summary>
    /// An advert that has no picture, or whose picture did not arrive, shows no empty card; its address still has a code
    /// to scan, since the reward asks for it.
    /// </summary>
    void ShowPictures()
    {
        img.Transform.Parent!.Owner.SetActive(info.ADTexture is not null || _awaitsPicture);
        img.ShowOrHide(info.ADTexture);
        if (info.QRCodeTexture is null && !_awaitsPicture && info.ADUrl.Length > 0)
            info.QRCodeTexture = QRCodeDialog.CodeFor(info.ADUrl);
        QRCode.ShowOrHide(info.QRCodeTexture);
    }
}
