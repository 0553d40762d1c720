namespace GameClient;

/// <summary>The statistics that the game reports, each under its own name.</summary>
public sealed class StatEvent
{
    /// <summary>A vehicle was unlocked.</summary>
    public static readonly StatEvent 解锁车辆 = new(nameof(解锁车辆));

    /// <summary>A machine component ("设备类型") reached a new level ("新等级").</summary>
    public static readonly StatEvent 升级设备 = new(nameof(升级设备));

    /// <summary>Gems changed for a reason ("类型") by an amount ("数量").</summary>
    public static readonly StatEvent 改变钻石数量 = new(nameof(改变钻石数量));

    /// <summary>Cash changed for a reason ("类型") by an amount ("数量").</summary>
    public static readonly StatEvent 改变货币数量 = new(nameof(改变货币数量));

    /// <summary>A video was watched for a purpose ("类型").</summary>
    public static readonly StatEvent 使用激励广告 = new(nameof(使用激励广告));

    readonly string _id;

    StatEvent(string id) => _id = id;

    public void Trigger(Dictionary<string, object>? param = null) => Client.Ins.Analytcs.Event(_id, null, param);
}
