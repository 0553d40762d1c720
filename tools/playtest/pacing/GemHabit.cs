namespace Scrapfall.Playtest;

/// <summary>What a player does with gems, which decides more of the pace than anything else.</summary>
public enum GemHabit
{
    Hoards,

    /// <summary>Buys the lasting multiples, the cheapest first.</summary>
    BuysMultiples,

    /// <summary>Buys the largest pack of cash whenever the gems allow it.</summary>
    BuysCash,
}
