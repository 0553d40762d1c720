/*
 * Turns lifecycle callbacks into "name.callback" entries in a list that several probes can share,
 * which shows their order across objects.
 */
namespace Scrapfall.Tests;

/// <summary>Writes down its callbacks, and runs what a test hangs on them.</summary>
sealed class Probe(string name, List<string> calls) : Component
{
    /// <summary>
    /// Keyed by the words passed to Note; a callback without an entry is only written down.
    /// </summary>
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    void Note(string callback)
    {
        // Noted before the hook runs, so a callback whose hook throws still counts.
        calls.Add($"{name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
