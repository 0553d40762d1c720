namespace GameClient;

/// <summary>The game's events.</summary>
public static class EventManager
{
    /// <summary>A vehicle's upgrade button is being held. The one argument is the vehicle's index, from 1.</summary>
    public static readonly ClientEvent Upgrade = new();
}
