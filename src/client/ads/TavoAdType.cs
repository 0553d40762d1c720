namespace GameClient;

/// <summary>What an advert of our own asks the player to do.</summary>
public enum TavoAdType
{
    Install = 1,
    View = 2,
}
