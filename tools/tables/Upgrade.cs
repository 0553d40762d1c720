namespace Scrapfall.Tables;

/// <summary>The levels of one machine component: a value that climbs evenly, at a price that climbs ever faster.</summary>
sealed record Upgrade(int Levels, double FirstValue, double ValueStep, double FirstPrice, double LastPrice)
{
    /// <summary>Above 1 the early levels lie closer in price than the late ones, so a new player gets many of them.</summary>
    const double PriceBend = 1.4;

    /// <summary>The price and the value at a level; two empty cells past the last one.</summary>
    public double?[] Cells(int level) =>
        level > Levels ? [null, null] : [Price(level), Math.Round(FirstValue + ValueStep * (level - 1), 3)];

    double Price(int level)
    {
        if (level == 1)
            return 0;
        var progress = (level - 2.0) / (Levels - 2);
        return Math.Round(Table.Tidy(FirstPrice * Math.Pow(LastPrice / FirstPrice, Math.Pow(progress, PriceBend))));
    }
}
