using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Scrapfall.Engine;

/// <summary>Two colliders from the moment they meet until they part, and what each has been told of it.</summary>
sealed class Touch
{
    Contact? _contact;
    Side _a;
    Side _b;

    public bool IsTrigger { get; private set; }

    /// <summary>The last sweep in which a zone found this touch's other side over it.</summary>
    public int SeenInSweep { get; set; }

    public bool NeedsEveryStep => _a.Collider.NeedsEveryStep || _b.Collider.NeedsEveryStep;

    bool BothInPlay => _a.InPlay && _b.InPlay;

    public static bool HasTrigger(Contact contact) =>
        ((Collider)contact.FixtureA.Tag).IsTrigger || ((Collider)contact.FixtureB.Tag).IsTrigger;

    public Touch Begin(Contact contact) =>
        Begin((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, contact, HasTrigger(contact));

    /// <summary>A touch that the library does not know of: a zone's.</summary>
    public Touch Begin(Collider zone, Collider other) => Begin(zone, other, contact: null, isTrigger: true);

    Touch Begin(Collider a, Collider b, Contact? contact, bool isTrigger)
    {
        _contact = contact;
        _a = new Side(a);
        _b = new Side(b);
        IsTrigger = isTrigger;
        return this;
    }

    public void ReportEnter()
    {
        _a.HasEntered = BothInPlay;
        if (_a.HasEntered)
            _a.Collider.HearEnter(_b.Collider, IsTrigger);
        _b.HasEntered = BothInPlay;
        if (_b.HasEntered)
            _b.Collider.HearEnter(_a.Collider, IsTrigger);
    }

    public void ReportStay()
    {
        _contact?.TangentSpeed = _a.Collider.SurfaceSpeed + _b.Collider.SurfaceSpeed;
        if (BothInPlay)
            _a.Collider.HearStay(_b.Collider, IsTrigger);
        if (BothInPlay)
            _b.Collider.HearStay(_a.Collider, IsTrigger);
    }

    public void ReportExit()
    {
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
