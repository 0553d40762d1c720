namespace Scrapfall.Services;

public static partial class LString
{
    public static void Load_ScriptText() => LocalizedDict.Load("ScriptText");

    public static void Load_UIPrefabText() => LocalizedDict.Load("UIPrefabText");

    /// <summary>The texts that only TV mode shows.</summary>
    public static void Load_TavoText() => LocalizedDict.Load("TavoText");
}
