namespace Scrapfall.Gameplay;

/// <summary>The economy's statistics events. Kinds and parameter names are those that the service reports on.</summary>
public static class Stats
{
    const string Kind = "类型";
    const string Amount = "数量";

    public static void Video(string kind) => StatEvent.使用激励广告.Trigger(new() { [Kind] = kind });

    public static void Cash(string kind, double change) =>
        StatEvent.改变货币数量.Trigger(new() { [Kind] = kind, [Amount] = NumberText.Of(change) });

    public static void Gems(string kind, int change) =>
        StatEvent.改变钻石数量.Trigger(new() { [Kind] = kind, [Amount] = NumberText.Of(change) });

    public static void ComponentUpgraded(ComponentType type, int level) =>
        StatEvent.升级设备.Trigger(new() { ["设备类型"] = type.ToString(), ["新等级"] = NumberText.Of(level) });
}
