namespace Scrapfall.Gameplay;

/// <summary>Whether an achievement is under way, can be claimed or has no level left.</summary>
public enum AcStatus
{
    NotReach,
    Reach,
    None,
}
