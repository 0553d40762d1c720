namespace _UI.GameScript.UI;

/// <summary>Starts fire mode. The video that pays for it has been watched by the time this opens.</summary>
public sealed class FireDialog : SceneDialog
{
    public Button adButton = null!;
    public SceneObject finger = null!;
    public FireModel fireModel = null!;

    public void OnAdClick()
    {
        if (!Close())
            return;

        fireModel.OpenFireModel();
        fireModel.finishTutorial.Value = true;
        Sounds.Play(Sounds.Reward);
    }

    public override void Leave() => OnAdClick();

    protected override void OnEnable() => finger.SetActive(!DataController.Ins.FireButtonCloseFinger.Value);
}
