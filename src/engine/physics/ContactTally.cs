using nkast.Aether.Physics2D.Dynamics;

namespace Scrapfall.Engine;

/// <summary>
/// How much work a world's contacts make in a step: every pair of shapes near enough to be checked, and those of them that
/// touch as solids and so are solved. Triggers touch, but are never solved.
/// </summary>
public readonly record struct ContactTally(int Pairs, int Solid)
{
    internal static ContactTally Of(World world)
    {
        var pairs = 0;
        var solid = 0;
        foreach (var contact in world.ContactList)
        {
            pairs++;
            if (contact.IsTouching && contact.Enabled)
                solid++;
        }

        return new ContactTally(pairs, solid);
    }
}
