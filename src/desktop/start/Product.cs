namespace Scrapfall.Desktop;

/// <summary>What the game calls itself to the system and the player.</summary>
static class Product
{
    public const string Name = "Scrapfall";

    public static string Version => typeof(Product).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
