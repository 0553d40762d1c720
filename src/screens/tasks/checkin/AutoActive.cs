namespace Scrapfall.Gameplay;

/// <summary>Presses its object's button on the first launch of a day, once the player has been through the tutorial.</summary>
public sealed class AutoActive : Component
{
    protected override void OnStart()
    {
        if (ModChooseFunction.Ins.GetLoginData().FirstTime() && DataController.Ins.FinishTutorial.Value)
            Get<Button>()!.Clicked.Invoke();
    }
}
