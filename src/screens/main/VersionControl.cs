namespace Scrapfall.Gameplay;

/// <summary>
/// Writes the build's version into its own label as the game prints it on the command line, "V1.2.3", and adds the
/// number of the patch that is applied, if any: "V1.2.3.4".
/// </summary>
public sealed class VersionControl : Component
{
    public Label text = null!;

    protected override void OnStart()
    {
        text = Get<Label>()!;
        var patch = UpdateManager.Ins.PatchVersionCode;
        text.Text = patch > 0 ? $"V{Client.Ins.Config.Version}.{NumberText.Of(patch)}" : $"V{Client.Ins.Config.Version}";
    }
}
