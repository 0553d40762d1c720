namespace Scrapfall.Gameplay;

/// <summary>The parts of the machine that the player upgrades.</summary>
public enum ComponentType
{
    Empty,
    MadeSpeed,
    GearCount,
    GearSpeed,
    GearRadius,
    HammerHeight,
    HammerSpeed,
    DropSpeed,
}
