namespace Scrapfall.Gameplay;

/// <summary>The functions page: check-in, daily tasks and achievements. While open, it can be found in the page registry.</summary>
public sealed class FunctionDialog : UIBehaviour
{
    public const string Key = "FunctionsDialog";
    public const string TemplatePath = $"UI/{Key}";

    public static void Show() => ModMenu.Ins.Overlay([TemplatePath]);

    public override void OnUIShow(object[] args) => ModMenu.Ins.PanelPool.TryAdd(Key, Owner);

    public override void OnUIClose() => ModMenu.Ins.PanelPool.Remove(Key);
}
