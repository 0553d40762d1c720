namespace Scrapfall.Gameplay;

/// <summary>Writes the build's version and its patch number into its own label.</summary>
public sealed class VersionControl : Component
{
    public Label text = null!;

    protected override void OnStart()
    {
        text = Get<Label>()!;
        text.Text = $"V{Client.Ins.Config.Version}.{NumberText.Of(UpdateManager.Ins.PatchVersionCode)}";
    }
}
