namespace Scrapfall.Gameplay;

/// <summary>The page on which the player starts red-diamond mode.</summary>
public sealed class RedDiamondDialog : UIBehaviour
{
    public const string Path = "UI/RedDiamondDialog";

    public static void Show() => ModMenu.Ins.Overlay([Path]);

    public void OnConfirmBtnClick()
    {
        if (RedDiamondMod.Ins.LeftTime <= 0)
        {
            RedDiamondMod.Ins.OpenReddiamondModel();
            Sounds.Play(Sounds.Reward);
        }

        ModMenu.Ins.Back(destroy: true);
    }
}
