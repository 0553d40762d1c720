namespace Scrapfall.Content;

/// <summary>The game's one scene.</summary>
public static class MenuScene
{
    public const string Name = "Menu";

    /// <summary>The root objects, in the order in which they wake.</summary>
    public static SceneObject[] Build()
    {
        var machine = new MachineScene();
        return
        [
            CommonPanels.Audio(),
            Kit.Layer("Canvas4", Depth.Pages).With<ModMenu>(),
            machine.Controllers,
            new SceneObject("Modules").With<ModChooseFunction>().With<ModAd>(),
            machine.Camera,
            machine.Machine,
            CommonPanels.Tips(),
        ];
    }
}
