namespace LumUI;

/// <summary>A page stack that is reached through its class.</summary>
public class UIMod<T> : UIMod where T : UIMod<T>
{
    static readonly PerRun<T?> Instance = new();

    /// <summary>The stack of this class that woke last; null once any stack of the class has been destroyed.</summary>
    public static T Ins => Instance.Value!;

    protected override void OnWake()
    {
        base.OnWake();
        Instance.Value = (T)this;
    }

    protected override void OnDestroy() => Instance.Value = null;
}
