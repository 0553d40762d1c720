namespace Scrapfall.Engine;

/// <summary>One piece of behaviour or data on a <see cref="SceneObject"/>. Derived types override the callbacks they need.</summary>
public abstract partial class Component : IDestructible
{
    /// <summary>The object that carries this component, from the moment it is added.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. A disabled component still wakes, and its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Reconcile();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Destroy() => Scheduler.Current.DestroySoon(DestroyNow);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the component first finds itself on an active object.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first step or frame, and after everything that came with it has woken.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before every physics step.</summary>
    protected virtual void OnStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after all <see cref="OnFrame"/> calls, routines and tweens.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The game has left the user's sight (true) or come back (false).</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }
}
