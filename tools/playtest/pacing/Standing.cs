namespace Scrapfall.Playtest;

/// <summary>A copy of a player's cash and levels, on which purchases can be weighed and tried without the game.</summary>
public sealed class Standing(TestGame game)
{
    /// <summary>What a player hopes for from a component whose effect is not written on its card.</summary>
    const double ComponentGain = 0.02;

    /// <summary>Even a vehicle that is left far behind is worth small change, for its stars.</summary>
    const double LeastVehicleGain = 0.001;

    readonly ConfigController _config = game.Config;
    readonly int[] _vehicles = [.. Enumerable.Range(1, Vehicles.Count).Select(game.LevelOf)];
    readonly Dictionary<ComponentType, int> _components =
        TestGame.Components.ToDictionary(type => type, type => game.Data.GetLevelByComponentType(type).Value);

    int _playerLevel = game.Data.LV.Load();

    public double Cash { get; private set; } = game.Cash;

    public int VehiclesOwned => _vehicles.Count(level => level > 0);

    public IReadOnlyList<int> VehicleLevels => _vehicles;

    public float FactorySpeed => FactorySpeedAt(_components[ComponentType.MadeSpeed]);

    /// <summary>The game's own estimate of the cash a second.</summary>
    public double BaseRate => GameController.DebrisPerVehicle * FactorySpeed * WorthOfFirst(GameController.RatedVehicles);

    public IEnumerable<Purchase> Offers => VehicleOffers().Concat(ComponentOffers());

    /// <summary>
    /// What a sensible player buys next: a new vehicle before all else, and on the way to it whatever pays for itself sooner
    /// than the saving would take. Null while it is best to save.
    /// </summary>
    public Purchase? Advice()
    {
        var offers = Offers.ToList();
        if (offers.Find(offer => offer.Vehicle > VehiclesOwned) is { } newVehicle && newVehicle.Price < Cash)
            return newVehicle;

        var toSave = VehiclesOwned < Vehicles.Count ? _config.LevelToCash[UnlockLevel(VehiclesOwned + 1)] - Cash : double.MaxValue;
        return offers.Where(offer => offer.Price < Cash && offer.Price < offer.Gain * toSave).MaxBy(offer => offer.Gain / offer.Price);
    }

    public void Earn(double amount)
    {
        Cash += amount;
        while (_config.LevelToCash.TryGetValue(_playerLevel + 1, out var threshold) && threshold < Cash)
            _playerLevel++;
    }

    public void Buy(Purchase purchase)
    {
        Cash -= purchase.Price;
        if (purchase.Vehicle > 0)
            _vehicles[purchase.Vehicle - 1]++;
        else
            _components[purchase.Component]++;
    }

    IEnumerable<Purchase> VehicleOffers()
    {
        var total = WorthOfFirst(Vehicles.Count);
        for (var vehicle = 1; vehicle <= Vehicles.Count && UnlockLevel(vehicle) <= _playerLevel; vehicle++)
        {
            var level = _vehicles[vehicle - 1];
            if (level == _config.MaxCarLevel)
                continue;

            var gain = Math.Max((Worth(vehicle, level + 1) - Worth(vehicle, level)) / total, LeastVehicleGain);
            yield return new Purchase(vehicle, ComponentType.Empty, _config.GetCarCostByLevelAndCarIndex(level + 1, vehicle), gain);
        }
    }

    IEnumerable<Purchase> ComponentOffers() =>
        from component in _components
        where component.Value < _config.GetMaxLevelByComponent(component.Key)
        let gain = component.Key == ComponentType.MadeSpeed ? FactorySpeedAt(component.Value + 1) / FactorySpeed - 1 : ComponentGain
        select new Purchase(0, component.Key, _config.GetCostByLevelAndComponent(component.Key, component.Value + 1), gain);

    int UnlockLevel(int vehicle) => _config.LevelToUnlockCar.First(row => row.Value == vehicle).Key;

    float FactorySpeedAt(int level) => _config.LevelMadeSpeedDataMap[level].Value;

    double Worth(int vehicle, int level) => level > 0 ? _config.GetDebrisValueByLevelAndCarIndex(level, vehicle) : 0;

    double WorthOfFirst(int count) => Enumerable.Range(1, count).Sum(vehicle => Worth(vehicle, _vehicles[vehicle - 1]));
}
