namespace Scrapfall.Playtest;

/// <summary>Has a <see cref="SensiblePlayer"/> play a new game, and notes how it went. Times count from the launch.</summary>
public sealed class FirstSitting
{
    readonly TestGame _game;
    double _lastOfferSeconds;
    double _earned;
    double _estimated;

    public FirstSitting(TestGame game, double seconds)
    {
        _game = game;
        var player = new SensiblePlayer(game);
        while (Time.RealNow < seconds)
        {
            var began = Time.Now;
            player.Act();
            TakeNotes(Time.Now - began);
        }
    }

    public int? TutorialSeconds { get; private set; }

    /// <summary>When each vehicle was bought.</summary>
    public List<int> VehicleSeconds { get; } = [];

    /// <summary>The longest time after the tutorial in which nothing was affordable.</summary>
    public double LongestWaitSeconds { get; private set; }

    /// <summary>What the boosted machine paid, over the game's estimate for it; super mode and rewards aside.</summary>
    public double IncomeOverEstimate => _estimated > 0 ? _earned / _estimated : 1;

    void TakeNotes(double elapsedSeconds)
    {
        var standing = new Standing(_game);
        var now = Time.RealNow;
        if (_game.Data.FinishTutorial.Value)
            TutorialSeconds ??= (int)now;
        if (standing.VehiclesOwned > VehicleSeconds.Count)
            VehicleSeconds.Add((int)now);

        if (TutorialSeconds is null || standing.Offers.Any(offer => offer.Price < standing.Cash))
            _lastOfferSeconds = now;
        LongestWaitSeconds = Math.Max(LongestWaitSeconds, now - _lastOfferSeconds);

        _earned += Collector.Ins.RealIncome / SuperModel.Ins.Level.Value * elapsedSeconds;
        _estimated += standing.BaseRate * elapsedSeconds;
    }
}
