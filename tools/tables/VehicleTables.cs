namespace Scrapfall.Tables;

/// <summary>What the vehicles cost and earn, and the player levels that unlock them.</summary>
static class VehicleTables
{
    const int VehicleLevels = 200;
    const int PlayerLevelCount = 40;
    const int PlayerLevelsPerVehicle = 2;

    const double WorthPerVehicle = 10;
    const double WorthPerLevel = 0.25;
    const double PricePerLevel = 1.09;
    const double FirstUpgradeShare = 0.1;
    const double CheapestUpgrade = 10;

    /// <summary>A vehicle unlocks at a little more cash than it costs, so it can be bought the moment it shows.</summary>
    const double UnlockMargin = 1.04;

    /// <summary>
    /// These set the pace for a player who takes the videos, which multiply the income many times over: the second in a minute,
    /// the fifth in about an hour, the last in about three weeks. A player who takes none is many times slower from the fourth on.
    /// </summary>
    static readonly double[] Prices =
        [6, 2500, 2.5e5, 1e8, 2.5e10, 4e11, 3e12, 3.1e13, 4e14, 4.5e15, 5e16, 5.5e17, 5.9e18, 6.2e19, 6.6e20];

    /// <summary>The levels at which a vehicle's debris doubles in worth.</summary>
    static readonly int[] Milestones = [25, 50, 100, 200];

    static IEnumerable<int> Vehicles => Enumerable.Range(1, Prices.Length);

    public static Table Costs() =>
        Table.Numbered("carCost", VehicleLevels, level => Vehicles.Select(vehicle => (double?)Cost(vehicle, level)));

    public static Table DebrisValues() =>
        Table.Numbered("debris", VehicleLevels, level => Vehicles.Select(vehicle => (double?)Worth(vehicle, level)));

    public static Table PlayerLevels() => Table.Numbered("levelMoney", PlayerLevelCount, level => [Table.Tidy(CashFor(level))]);

    public static Table Unlocks() =>
        new("carUnlock", Vehicles.Select(vehicle => new double?[] { (vehicle - 1) * PlayerLevelsPerVehicle, vehicle }));

    static double Cost(int vehicle, int level)
    {
        var price = Prices[vehicle - 1];
        if (level == 1)
            return price;
        return Math.Round(Table.Tidy(Math.Max(price * FirstUpgradeShare, CheapestUpgrade) * Math.Pow(PricePerLevel, level - 2)));
    }

    static double Worth(int vehicle, int level) =>
        Math.Pow(WorthPerVehicle, vehicle - 1)
        * (1 + WorthPerLevel * (level - 1))
        * Math.Pow(2, Milestones.Count(milestone => level >= milestone));

    static double CashFor(int playerLevel)
    {
        const double FirstLevelCash = 400;
        const double CashPerLateLevel = 3;

        var lastUnlock = (Prices.Length - 1) * PlayerLevelsPerVehicle;
        if (playerLevel == 1)
            return FirstLevelCash;
        if (playerLevel > lastUnlock)
            return CashFor(lastUnlock) * Math.Pow(CashPerLateLevel, playerLevel - lastUnlock);
        return playerLevel % PlayerLevelsPerVehicle == 0
            ? Prices[playerLevel / PlayerLevelsPerVehicle] * UnlockMargin
            : Math.Sqrt(CashFor(playerLevel - 1) * CashFor(playerLevel + 1));
    }
}
