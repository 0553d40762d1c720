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

    public override void OnUIShow(object[] args) => Log.Info($"对话款出现了,得分是{(int)args[0]}");

    public void OnUIShowArgs(int score, string playerName, SceneObject go) =>
        Log.Warning($" 活动对话框显示了 参数是 {score}{playerName}{go}");

    public override void OnUIPause(bool cover) => Log.Warning(cover ? "活动界面被覆盖了" : "活动界面被叠加了");

    protected override void OnWake() => Owner.GetInChildren<Label>()?.Text = $"id:{Chance.Below(100)}";
}
