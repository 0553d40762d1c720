/*
 * Moves a component through wake, enable, start, disable and destroy by comparing its flags with
 * the state it should be in. Reconcile can therefore follow any change and raises only what is
 * owed. Flags change before their callbacks run, so a callback that re-enters sees the new state.
 */
namespace Scrapfall.Engine;

public abstract partial class Component
{
    /// <summary>The recurring callbacks, in the order of <see cref="Phase"/>.</summary>
    internal static readonly (string Name, Action<Component> Call)[] Callbacks =
    [
        (nameof(OnStep), static component => component.OnStep()),
        (nameof(OnFrame), static component => component.OnFrame()),
        (nameof(OnLateFrame), static component => component.OnLateFrame()),
    ];

    bool _woken;
    bool _waking;
    bool _started;
    bool _ending;

    /// <summary>Raises whichever of wake, enable and disable is owed. Callbacks may change the tree, so each looks afresh.</summary>
    internal void Reconcile()
    {
        if (!Owner.ActiveInHierarchy)
            StopRoutines();
        else if (!_woken && !_ending)
            Wake();

        // Worked out after Wake, since OnWake may disable the component. If OnWake sets Enabled,
        // the nested Reconcile finds _waking true and leaves enabling to this outer call.
        var shouldRun = Enabled && Owner.ActiveInHierarchy && !_waking && !_ending;
        if (shouldRun && !IsRunning)
            Enable();
        else if (!shouldRun && IsRunning)
            Disable();
    }

    internal void StartIfDue()
    {
        // A component disabled before its start stays unstarted, and its next Enable queues it
        // again.
        if (_started || !IsRunning)
            return;

        _started = true;
        Scheduler.Current.Join(this);
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Pause(bool paused) => OnPause(paused);

    internal void Quit() => OnQuit();

    internal void DestroyNow()
    {
        if (_ending)
            return;

        // Set first, so that Reconcile disables a running component and cannot wake a sleeping
        // one. IsDestroyed follows OnDestroy, which thus still sees the component as alive.
        _ending = true;
        Reconcile();
        if (_woken)
            Log.Guard(this, static component => component.OnDestroy());
        StopRoutines();
        IsDestroyed = true;
        Owner.Forget(this);
    }

    /// <summary>For the engine's own components that must follow the tree even while asleep.</summary>
    internal virtual void OnAttached()
    {
    }

    void Wake()
    {
        _woken = _waking = true;
        Log.Guard(this, static component => component.OnWake());
        _waking = false;
    }

    void Enable()
    {
        IsRunning = true;
        if (_started)
            Scheduler.Current.Join(this);
        else
            Scheduler.Current.StartSoon(this);
        Log.Guard(this, static component => component.OnEnable());
    }

    void Disable()
    {
        IsRunning = false;
        Scheduler.Current.Leave(this);
        Log.Guard(this, static component => component.OnDisable());
    }
}
