namespace KorUtility;

/// <summary>A <see cref="Pool"/> that is reached through its class.</summary>
public abstract class Pool<T> : Pool where T : Pool<T>
{
    static readonly PerRun<T?> Instance = new();

    /// <summary>The instance that woke last; null once any instance has been destroyed.</summary>
    public static T? Ins => Instance.Value;

    protected override void OnWake() => Instance.Value = (T)this;

    protected override void OnDestroy() => Instance.Value = null;
}
