namespace Scrapfall.Gameplay;

/// <summary>Whether a daily task is under way, can be claimed or is done for the day.</summary>
public enum DaStatus
{
    NotReach,
    Reach,
    Get,
}
