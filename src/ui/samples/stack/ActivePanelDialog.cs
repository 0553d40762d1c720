/*
 * Opens itself through the static Show, which lays it over the top page of the first stack found
 * in the scene, or does nothing if there is none.
 */
namespace LumUI;

/// <summary>A sample dialog for a <see cref="UIStackTest"/>, which shows how a panel takes typed arguments.</summary>
public sealed class ActivePanelDialog : UIBehaviour
{
    public static void Show(int score, string playerName, SceneObject go)
    {
        var stack = Scene.FindAll<UIStackTest>().FirstOrDefault();
        if (stack.IsProvided())
            stack.Overlay([stack.Black, stack.Dialog], score, playerName, go);
    }

    /// <summary>
    /// Runs before OnUIShowArgs and needs a boxed int first, since the cast converts no other
    /// number type.
    /// </summary>
    public override void OnUIShow(object[] args) => Log.Info($"The dialog opened with the score {(int)args[0]}.");

    /// <summary>
    /// Called by reflection, so its parameters must match what Show passes in number, order and
    /// type.
    /// </summary>
    public void OnUIShowArgs(int score, string playerName, SceneObject go) =>
        Log.Warning($"The activity dialog shows the score {score}, the player \"{playerName}\" and {go}.");

    public override void OnUIPause(bool cover) =>
        Log.Warning(cover ? "The activity page is covered." : "The activity page has a panel over it.");

    protected override void OnWake() => Owner.GetInChildren<Label>()?.Text = $"id:{Chance.Below(100)}";
}
