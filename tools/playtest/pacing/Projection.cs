namespace Scrapfall.Playtest;

/// <summary>
/// Carries a first sitting on by arithmetic: three visits of five minutes a day, with offline earnings between them and no video.
/// </summary>
public sealed class Projection
{
    const int Days = 60;
    const int VisitsPerDay = 3;
    const int VisitSeconds = 300;
    const int DaySeconds = 24 * 3600;
    const int AwaySeconds = DaySeconds / VisitsPerDay - VisitSeconds;

    readonly Standing _standing;
    readonly GemLedger _gems;
    readonly double _incomeOverEstimate;
    readonly float _speedLimit;
    readonly CarDropListManager _vehicleList = Scene.FindAll<CarDropListManager>().Single();
    readonly List<int> _packPrices = Scene.FindAll<ShopDropListManager>().Single()._gemCosts;

    int _gemsSpent;
    int _multiplesBought;

    public Projection(TestGame game, double incomeOverEstimate, GemHabit habit)
    {
        _standing = new Standing(game);
        _gems = new GemLedger(game);
        _incomeOverEstimate = incomeOverEstimate;
        _speedLimit = game.Config.MaxSpeedLimitMap[ComponentType.MadeSpeed];
        for (var visit = 0; visit < Days * VisitsPerDay && !IsComplete; visit++)
        {
            if (visit > 0)
                Visit(habit, isFirstOfDay: visit % VisitsPerDay == 0);
            TakeNotes(Math.Round((double)visit / VisitsPerDay, 1));
        }
    }

    /// <summary>The days from the first sitting until each vehicle is bought.</summary>
    public List<double> VehicleDays { get; } = [];

    /// <summary>The days until the gems earned add up to the price of each shop pack.</summary>
    public List<double> PackDays { get; } = [];

    public double LongestGapDays => Math.Round(VehicleDays.Zip(VehicleDays.Skip(1), (a, b) => b - a).DefaultIfEmpty().Max(), 1);

    /// <summary>Visits before the last vehicle that found nothing to buy.</summary>
    public int EmptyVisits { get; private set; }

    bool IsComplete => VehicleDays.Count == Vehicles.Count && PackDays.Count == _packPrices.Count;

    void Visit(GemHabit habit, bool isFirstOfDay)
    {
        if (isFirstOfDay)
            _gems.BeginDay();
        _standing.Earn(_standing.BaseRate * OfflineCalc.FactorFor(AwaySeconds) * AwaySeconds);
        if (_standing.VehiclesOwned < Vehicles.Count && !_standing.Offers.Any(offer => offer.Price < _standing.Cash))
            EmptyVisits++;

        for (var second = 0; second < VisitSeconds; second++)
            PlaySecond();
        SpendGems(habit);
    }

    void PlaySecond()
    {
        var stars = _standing.VehicleLevels.Sum(_vehicleList.CalcStarsNumByLevel);
        var multiple = Math.Max(ShopDropListManager.PackMultiples.Take(_multiplesBought).Sum(), 1);

        // The limit leaves fast factories less room for a boost than those that were measured.
        var pace = Math.Min(_incomeOverEstimate, _speedLimit / _standing.FactorySpeed);
        _standing.Earn(_standing.BaseRate * pace * multiple * (1 + stars * CashMultiple.PercentPerStar / 100.0));
        _gems.CountSecond(_standing.VehiclesOwned * _standing.FactorySpeed * pace, stars);
        if (_standing.Advice() is not { } purchase)
            return;

        _standing.Buy(purchase);
        _gems.Count(purchase);
    }

    void SpendGems(GemHabit habit)
    {
        var cashPacks = ShopDropListManager.PackDays;
        var pack = habit == GemHabit.BuysCash ? cashPacks.Length - 1 : cashPacks.Length + _multiplesBought;
        if (habit == GemHabit.Hoards || pack == _packPrices.Count || _gems.Earned - _gemsSpent < _packPrices[pack])
            return;

        _gemsSpent += _packPrices[pack];
        if (habit == GemHabit.BuysCash)
            _standing.Earn(_standing.BaseRate * cashPacks[pack] * DaySeconds);
        else
            _multiplesBought++;
    }

    void TakeNotes(double day)
    {
        while (VehicleDays.Count < _standing.VehiclesOwned)
            VehicleDays.Add(day);
        while (PackDays.Count < _packPrices.Count && _packPrices[PackDays.Count] <= _gems.Earned)
            PackDays.Add(day);
    }
}
