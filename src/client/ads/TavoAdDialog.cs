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
        ShowPictures();
        info.LoadADTextureAysnc(() =>
        {
            if (visit.IsOpen)
                ShowPictures();
        });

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

    void ShowPictures()
    {
        img.ShowOrHide(info.ADTexture);
        QRCode.ShowOrHide(info.QRCodeTexture);
    }
}
