/*
 * Reflection finds, once per component type, which phase callbacks it overrides; Join and Leave
 * use that answer to put a component on the matching rosters or take it off. Run calls one phase's
 * callback across its roster. Starts and destructions instead wait in first-in, first-out queues
 * until RunStarts and RunDestruction drain them.
 */
using System.Reflection;

namespace Scrapfall.Engine;

/// <summary>Knows which components are due for which callback, so that a frame never visits one with nothing to do.</summary>
sealed class Scheduler
{
    static readonly PerRun<Scheduler> OfRun = new(() => new Scheduler());
    static readonly Dictionary<Type, Phase[]> PhasesByType = [];

    /// <summary>
    /// Indexed by phase number, as is Component.Callbacks, so a new phase needs an entry in both.
    /// </summary>
    readonly Roster<Component>[] _rosters = [new(), new(), new()];
    readonly Queue<Component> _unstarted = [];
    readonly Queue<Action> _doomed = [];

    public static Scheduler Current => OfRun.Value;

    public void StartSoon(Component component) => _unstarted.Enqueue(component);

    public void DestroySoon(Action destroy) => _doomed.Enqueue(destroy);

    public void Join(Component component)
    {
        foreach (var phase in PhasesOf(component.GetType()))
            _rosters[(int)phase].Add(component);
        if (component is IDebugGui gui)
            DebugGui.Users.Add(gui);
    }

    public void Leave(Component component)
    {
        foreach (var phase in PhasesOf(component.GetType()))
            _rosters[(int)phase].Remove(component);
        if (component is IDebugGui gui)
            DebugGui.Users.Remove(gui);
    }

    public void RunStarts()
    {
        while (_unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    public void Run(Phase phase) => _rosters[(int)phase].ForEach(Component.Callbacks[(int)phase].Call);

    public void RunDestruction()
    {
        // Destruction queued by a running one still happens in this call, as the loop ends only on
        // an empty queue.
        while (_doomed.TryDequeue(out var destroy))
            destroy();
    }

    static Phase[] PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
            PhasesByType[type] = phases = OverriddenPhases(type);
        return phases;
    }

    /// <summary>
    /// An override, even one inherited from an intermediate class, is declared by a type other than
    /// Component.
    /// </summary>
    static Phase[] OverriddenPhases(Type type) =>
    [
        .. Enum.GetValues<Phase>().Where(phase =>
            type.GetMethod(Component.Callbacks[(int)phase].Name, BindingFlags.Instance | BindingFlags.NonPublic, [])
                ?.DeclaringType != typeof(Component)),
    ];
}
