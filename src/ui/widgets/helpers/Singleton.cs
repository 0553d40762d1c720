namespace Scripts.Util.Core;

/// <summary>A singleton that keeps the first of its class: a later one destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    static readonly PerRun<T?> First = new();

    public static T? Instance => First.Value.IsAlive() ? First.Value : null;

    protected override void OnWake()
    {
        if (Instance is null)
            First.Value = (T)(Component)this;
        else
            Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Owner.Destroy();
    }
}
