namespace Scrapfall.Content;

/// <summary>The game's one scene.</summary>
public static class MenuScene
{
    public const string Name = "Menu";

    /// <summary>The root objects, in the order in which they wake.</summary>
    public static SceneObject[] Build()
    {
        var machine = new MachineScene();
        var hud = new Hud(machine);
        PageButtons.AddTo(hud, machine.RedDiamonds, out var taskButton);
        return
        [
            CommonPanels.Audio(),
            Kit.Layer("Canvas4", Depth.Pages).With<ModMenu>(),
            machine.Controllers,
            new SceneObject("Modules").With<ModChooseFunction>().With<ModController>().With<ModAd>().With<ModTryToUse>().With<ModSign>(),
            machine.Camera,
            machine.Machine,
            hud.Screen,
            hud.Dialogs,
            TutorialLayer.Build(machine, hud, taskButton),
            CommonPanels.Tips(),
            SaveNotice.Build(),
        ];
    }
}
