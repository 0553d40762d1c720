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
        {
            var level = double.Lerp(1, Config.GetMaxLevelByComponent(type), progress(type));
            Data.GetLevelByComponentType(type).Value = (int)Math.Round(level);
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
