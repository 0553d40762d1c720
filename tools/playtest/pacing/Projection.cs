namespace Scrapfall.Playtest;

/// <summary>
/// Carries a first sitting on by arithmetic, for up to 400 days: three visits of five minutes a day, with offline earnings
/// between them. A player who took videos in the sitting goes on taking them: five times the offline earnings, the shop's two
/// video rows and the gas station on every visit, the free cash whenever its bubble shows, and on every piece the average
/// that super mode and the lucky multiples added in the sitting.
/// </summary>
public sealed class Projection
{
    const int Days = 400;
    const int VisitsPerDay = 3;
    const int VisitSeconds = 300;
    const int DaySeconds = 24 * 3600;
    const int AwaySeconds = DaySeconds / VisitsPerDay - VisitSeconds;
    const int FreeCashVehicle = 4;
    const int FreeCashPeriodSeconds = (int)(FreeMoney.HiddenSeconds + FreeMoney.ShownSeconds);
    const int ShopVideos = 2;

    readonly ConfigController _config;
    readonly Standing _standing;
    readonly GemLedger _gems;
    readonly double _incomeOverEstimate;
    readonly double _valueMultiple;
    readonly bool _takesVideos;
    readonly float _speedLimit;
    readonly CarDropListManager _vehicleList = Scene.FindAll<CarDropListManager>().Single();
    readonly List<int> _packPrices = Scene.FindAll<ShopDropListManager>().Single()._gemCosts;

    int _gemsSpent;
    int _multiplesBought;

    public Projection(TestGame game, FirstSitting sitting, GemHabit habit)
    {
        _config = game.Config;
        _standing = new Standing(game);
        _takesVideos = sitting.VideosWatched > 0;
        _gems = new GemLedger(game, _takesVideos);
        _incomeOverEstimate = sitting.IncomeOverEstimate;
        _valueMultiple = sitting.ValueMultiple;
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
        var offline = _standing.BaseRate * OfflineCalc.FactorFor(AwaySeconds) * AwaySeconds;
        _standing.Earn(_takesVideos ? offline * OfflineDialog.VideoMultiple : offline);
        if (_standing.VehiclesOwned < Vehicles.Count && !_standing.Offers.Any(offer => offer.Price < _standing.Cash))
            EmptyVisits++;

        if (_takesVideos)
            TakeVisitVideos();
        for (var second = 0; second < VisitSeconds; second++)
        {
            if (_takesVideos && _standing.VehiclesOwned >= FreeCashVehicle && second % FreeCashPeriodSeconds == FreeCashPeriodSeconds - 1)
                _standing.Earn(IncomeOf(FreeMoney.IncomeHours));
            PlaySecond();
        }
        SpendGems(habit);
    }

    /// <summary>
    /// The shop's two rows, whose half-hour cooldown has passed since the last visit, and the gas station, whose rewards are
    /// new in each third of the day.
    /// </summary>
    void TakeVisitVideos()
    {
        _standing.Earn(IncomeOf(ShopDropListManager.FreeHours));
        var gas = _config.LevelGasData.Values.ToList();
        var gems = ShopDropListManager.FreeGems;
        foreach (var (type, count) in gas)
        {
            if (type == GasStationDialog.GasAward.Money)
                _standing.Earn(IncomeOf(count));
            else
                gems += count;
        }
        _gems.Add(gems, ShopVideos + gas.Count);
    }

    /// <summary>What a reward of some hours of income pays, by the game's own rate for it.</summary>
    double IncomeOf(int hours) => (1 + _standing.BaseRate) * hours * TimeSpan.SecondsPerHour;

    void PlaySecond()
    {
        var stars = _standing.VehicleLevels.Sum(_vehicleList.CalcStarsNumByLevel);
        var multiple = Math.Max(ShopDropListManager.PackMultiples.Take(_multiplesBought).Sum(), 1);

        // The limit leaves fast factories less room for a boost than those that were measured.
        var pace = Math.Min(_incomeOverEstimate, _speedLimit / _standing.FactorySpeed);
        var boosts = _takesVideos ? _valueMultiple : 1;
        _standing.Earn(_standing.BaseRate * pace * multiple * boosts * (1 + stars * CashMultiple.PercentPerStar / 100.0));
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
