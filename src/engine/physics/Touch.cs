/*
 * Carries one meeting from the library's contact to the listeners of both colliders. TouchTracker
 * calls Begin when a contact opens, queues the news, and after the step has enters and exits
 * reported before stays. Ended touches are reused, so Begin must reset all state.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Scrapfall.Engine;

/// <summary>Two colliders from the moment they meet until they part, and what each has been told of it.</summary>
sealed class Touch
{
    Contact _contact = null!;
    Side _a;
    Side _b;

    public bool IsTrigger { get; private set; }

    public bool NeedsEveryStep => _a.Collider.NeedsEveryStep || _b.Collider.NeedsEveryStep;

    bool BothInPlay => _a.InPlay && _b.InPlay;

    public static bool HasTrigger(Contact contact) =>
        ((Collider)contact.FixtureA.Tag).IsTrigger || ((Collider)contact.FixtureB.Tag).IsTrigger;

    public Touch Begin(Contact contact)
    {
        _contact = contact;
        _a = new Side((Collider)contact.FixtureA.Tag);
        _b = new Side((Collider)contact.FixtureB.Tag);
        // Kept as it was at the beginning, so that Reclassify can compare it with the colliders'
        // present state.
        IsTrigger = HasTrigger(contact);
        return this;
    }

    public void ReportEnter()
    {
        _a.HasEntered = BothInPlay;
        if (_a.HasEntered)
            _a.Collider.HearEnter(_b.Collider, IsTrigger);
        // Asked again because the first listener may have deactivated either object; this side
        // then gets no enter, and so no exit.
        _b.HasEntered = BothInPlay;
        if (_b.HasEntered)
            _b.Collider.HearEnter(_a.Collider, IsTrigger);
    }

    public void ReportStay()
    {
        _contact.TangentSpeed = _a.Collider.SurfaceSpeed + _b.Collider.SurfaceSpeed;
        if (BothInPlay)
            _a.Collider.HearStay(_b.Collider, IsTrigger);
        if (BothInPlay)
            _b.Collider.HearStay(_a.Collider, IsTrigger);
    }

    public void ReportExit()
    {
        // Only the hearer must be in play: it still hears the exit when the other collider's
        // deactivation caused it.
        if (_a.HasEntered && _a.InPlay)
            _a.Collider.HearExit(_b.Collider, IsTrigger);
        if (_b.HasEntered && _b.InPlay)
            _b.Collider.HearExit(_a.Collider, IsTrigger);
    }

    struct Side(Collider collider)
    {
        public readonly Collider Collider = collider;
        public bool HasEntered;

        readonly int _life = collider.Life;

        /// <summary>False once the object was deactivated, even if a pool has handed it out again since.</summary>
        public readonly bool InPlay => Collider.Life == _life;
    }
}
