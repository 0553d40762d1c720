namespace Scrapfall.Core;

/// <summary>The base of a component that exists once in a scene. It never makes an instance by itself.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly PerRun<T?> Instance = new();

    /// <summary>The instance that woke last; null before it wakes and once it is destroyed.</summary>
    public static T Ins => Instance.Value!;

    protected override void OnWake() => Instance.Value = (T)this;

    protected override void OnDestroy()
    {
        if (Instance.Value == this)
            Instance.Value = null;
    }
}
