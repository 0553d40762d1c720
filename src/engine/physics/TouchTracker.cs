using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Scrapfall.Engine;

/// <summary>Notes contacts during the step, and reports them afterwards, when listeners may change the world.</summary>
sealed class TouchTracker
{
    readonly Dictionary<Contact, Touch> _open = [];
    readonly Queue<(Touch Touch, bool Began)> _news = [];
    readonly Roster<Touch> _watched = new();
    readonly Stack<Touch> _spare = [];

    public TouchTracker(World world)
    {
        world.ContactManager.BeginContact = Begin;
        world.ContactManager.EndContact = End;

        // The library's own sensors allocate for every overlap in every step, so a trigger is a contact that is never solved.
        world.ContactManager.PreSolve = static (contact, ref _) => contact.Enabled = !Touch.HasTrigger(contact);
    }

    public void Report()
    {
        while (_news.TryDequeue(out var news))
        {
            if (news.Began)
            {
                Log.Guard(news.Touch, static touch => touch.ReportEnter());
            }
            else
            {
                Log.Guard(news.Touch, static touch => touch.ReportExit());
                _spare.Push(news.Touch);
            }
        }

        _watched.ForEach(static touch => touch.ReportStay());
    }

    /// <summary>Ends and begins anew those of a collider's touches that have changed between collision and trigger.</summary>
    public void Reclassify(Collider collider)
    {
        for (var edge = collider.Solid.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (_open.TryGetValue(contact, out var touch) && touch.IsTrigger != Touch.HasTrigger(contact))
            {
                End(contact);
                Begin(contact);
            }
        }
    }

    bool Begin(Contact contact)
    {
        var touch = (_spare.TryPop(out var spare) ? spare : new Touch()).Begin(contact);
        _open[contact] = touch;
        _news.Enqueue((touch, true));
        if (touch.NeedsEveryStep)
            _watched.Add(touch);
        return true;
    }

    void End(Contact contact)
    {
        if (!_open.Remove(contact, out var touch))
            return;

        _news.Enqueue((touch, false));
        if (touch.NeedsEveryStep)
            _watched.Remove(touch);
    }
}
