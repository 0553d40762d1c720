/*
 * Keeps a running tally of what the block touches, from which CheckCrash decides whether it
 * breaks. Enter events add and exit events subtract through the same two methods, with change as
 * +1 or -1. The tally is updated before CheckCrash, which therefore sees the new contact; exits
 * skip the check. Clear resets it all when the block is spawned again.
 */
namespace Scrapfall.Gameplay;

public sealed partial class Block : IContactListener
{
    public readonly HashSet<Block> touchBlocks = [];
    public bool touchLeftHammer;
    public bool touchRightHammer;
    public int touchGearCount;
    public int touchBreakAreaCount;
    public int touchHammerBreakAreaCount;
    public int touchBlockCount;
    public int touchPoints;

    public void OnCollisionEnter(Collider other)
    {
        CountCollision(other, +1);
        CheckCrash();
    }

    public void OnCollisionExit(Collider other) => CountCollision(other, -1);

    public void OnTriggerEnter(Collider other)
    {
        CountOverlap(other, +1);
        CheckCrash();
    }

    public void OnTriggerExit(Collider other) => CountOverlap(other, -1);

    void CountCollision(Collider other, int change)
    {
        // The first component with a matching case settles what was touched, and the return keeps
        // one collision from counting twice.
        foreach (var component in other.Owner.Components)
        {
            switch (component)
            {
                case Hammer { type: HammerType.Left }:
                    touchLeftHammer = change > 0;
                    return;
                case Hammer:
                    touchRightHammer = change > 0;
                    return;
                case Point:
                    touchPoints += change;
                    return;
                case Block block:
                    // The set reports whether it changed, so a repeated enter or exit for the same
                    // block leaves touchBlockCount as it was.
                    var isNews = change > 0 ? touchBlocks.Add(block) : touchBlocks.Remove(block);
                    if (isNews)
                        touchBlockCount += change;
                    return;
                case Tooth:
                    touchGearCount += change;
                    return;
            }
        }
    }

    void CountOverlap(Collider other, int change)
    {
        // Only the first match counts, so a collider that has both a BreakArea and a Tooth adds to
        // the break areas alone.
        if (other.Get<BreakArea>() is not null)
            touchBreakAreaCount += change;
        else if (other.Get<HammerBreakArea>() is not null)
            touchHammerBreakAreaCount += change;
        else if (other.Get<Tooth>() is not null)
            touchGearCount += change;
    }
}
