namespace Scrapfall.Playtest;

// Short cuts to states that a player takes days to reach.
public sealed partial class TestGame
{
    public static IEnumerable<ComponentType> Components =>
        Enum.GetValues<ComponentType>().Where(type => type != ComponentType.Empty);

    /// <summary>Gives the player a vehicle at a level, and the player level that unlocks it.</summary>
    public void Own(int vehicle, int level = 1)
    {
        Data.LV.Value = Math.Max(Data.LV.Load(), Config.LevelToUnlockCar.First(row => row.Value == vehicle).Key);
        Data.GetCarLevelByIndex(vehicle).Value = level;
    }

    /// <summary>Gives the player every vehicle up to one, the older at higher levels, short of a star and its dialog.</summary>
    public void OwnUpTo(int lastVehicle)
    {
        for (var vehicle = lastVehicle; vehicle >= 1; vehicle--)
            Own(vehicle, level: 5 + 3 * (lastVehicle - vehicle));
    }

    /// <summary>Sets each component part of the way from its first level (0) to its last (1).</summary>
    public void Upgrade(Func<ComponentType, double> progress)
    {
        foreach (var type in Components)
            Upgrade(type, progress(type));
    }

    public void Upgrade(ComponentType type, double progress) =>
        Data.GetLevelByComponentType(type).Value = (int)Math.Round(double.Lerp(1, Config.GetMaxLevelByComponent(type), progress));

    /// <summary>Every vehicle at top speed into a machine that is only half upgraded, so that each component holds it back.</summary>
    public void Overload()
    {
        OwnUpTo(Vehicles.Count);
        Upgrade(type => type == ComponentType.MadeSpeed ? 1 : 0.5);
    }

    /// <summary>Gives each component the levels that are small change to a player who is saving for a vehicle.</summary>
    public void KeepPaceWith(int vehicle)
    {
        const double SmallChange = 0.01;

        var budget = SmallChange * Config.GetCarCostByLevelAndCarIndex(1, vehicle);
        foreach (var type in Components)
        {
            Data.GetLevelByComponentType(type).Value = Enumerable.Range(1, Config.GetMaxLevelByComponent(type))
                .Last(level => Config.GetCostByLevelAndComponent(type, level) <= budget);
        }
    }

    /// <summary>Holds the boost at full strength.</summary>
    public void Boost(float seconds) => FireModel.Ins.leftTime.Value = seconds;

    /// <summary>The heaviest load there is: every vehicle, every component at its last level, and a full boost.</summary>
    public void ReachLateGame()
    {
        OwnUpTo(Vehicles.Count);
        Upgrade(_ => 1);
        Boost(seconds: 3600);
    }
}
