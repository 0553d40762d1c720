namespace Scrapfall.Gameplay;

/// <summary>Starts red-diamond mode however it is left: a video or the one free use has paid for it by the time this opens.</summary>
public sealed class RedDiamondDialog : UIBehaviour
{
    public const string TemplatePath = "UI/RedDiamondDialog";

    public static void Show() => ModMenu.Ins.Overlay([TemplatePath]);

    public void OnConfirmBtnClick() => ModMenu.Ins.Back(destroy: true);

    public override void OnUIClose() => StartMode();

    protected override void OnQuit() => StartMode();

    static void StartMode()
    {
        if (RedDiamondMod.Ins.LeftTime > 0)
            return;

        RedDiamondMod.Ins.OpenReddiamondModel();
        Sounds.Play(Sounds.Reward);
    }
}
