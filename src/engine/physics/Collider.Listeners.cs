/*
 * Passes a collider's contact events on to the components beside it and tells how fast its surface
 * runs. FindListeners collects them when the collider wakes, so a component added later hears
 * nothing; until then the arrays are empty and the calls do nothing.
 */
namespace Scrapfall.Engine;

public abstract partial class Collider
{
    IContactListener[] _contactListeners = [];
    IStayListener[] _stayListeners = [];
    Conveyor? _conveyor;

    /// <summary>
    /// A conveyor counts even while it is stopped, as it may start during a contact.
    /// </summary>
    internal bool NeedsEveryStep => _stayListeners.Length > 0 || _conveyor is not null;

    /// <summary>
    /// Worked out on each read, so a new speed or a stop shows at once.
    /// </summary>
    internal float SurfaceSpeed => _conveyor is { IsRunning: true } ? _conveyor.Speed : 0;

    internal void HearEnter(Collider other, bool asTrigger)
    {
        foreach (var listener in _contactListeners)
        {
            if (asTrigger)
                listener.OnTriggerEnter(other);
            else
                listener.OnCollisionEnter(other);
        }
    }

    internal void HearStay(Collider other, bool asTrigger)
    {
        foreach (var listener in _stayListeners)
        {
            if (asTrigger)
                listener.OnTriggerStay(other);
            else
                listener.OnCollisionStay(other);
        }
    }

    internal void HearExit(Collider other, bool asTrigger)
    {
        foreach (var listener in _contactListeners)
        {
            if (asTrigger)
                listener.OnTriggerExit(other);
            else
                listener.OnCollisionExit(other);
        }
    }

    void FindListeners()
    {
        _contactListeners = [.. Owner.GetAll<IContactListener>()];
        _stayListeners = [.. Owner.GetAll<IStayListener>()];
        _conveyor = Get<Conveyor>();
    }
}
