namespace Scrapfall.Content;

/// <summary>The sorting order of each layer of the screen. The machine lies below them all.</summary>
public static class Depth
{
    public const int Hud = 1000;
    public const int Dialogs = 2000;
    public const int Pages = 3000;

    /// <summary>Coins and gems on their way to the top bar.</summary>
    public const int Flights = 4000;

    public const int Tutorial = 5000;
    public const int Tips = 6000;

    /// <summary>What the player must know whatever is open, such as a save that fails.</summary>
    public const int Notices = 6500;
    public const int Intermission = 7000;
}
