namespace Scrapfall.Playtest;

/// <summary>Has a <see cref="SensiblePlayer"/> play a new game, and notes how it went. Times count from the launch.</summary>
public sealed class FirstSitting
{
    /// <summary>The first minutes, in which a player who finds nothing to buy soon leaves.</summary>
    public const double EarlySeconds = 15 * 60;

    readonly TestGame _game;
    double _lastOfferSeconds;
    double _earned;
    double _estimated;
    double _multiplied;
    double _played;

    public FirstSitting(TestGame game, double seconds, bool takesVideos = false)
    {
        _game = game;
        var player = new SensiblePlayer(game, takesVideos);
        while (Time.RealNow < seconds)
        {
            var began = Time.Now;
            player.Act();
            TakeNotes(Time.Now - began);
        }
        VideosWatched = player.VideosWatched;
    }

    /// <summary>The videos that the player sat out to their end; none unless it takes them.</summary>
    public int VideosWatched { get; }

    public int? TutorialSeconds { get; private set; }

    /// <summary>When each vehicle was bought.</summary>
    public List<int> VehicleSeconds { get; } = [];

    /// <summary>The longest time between the tutorial and <see cref="EarlySeconds"/> in which nothing was affordable.</summary>
    public double LongestWaitSeconds { get; private set; }

    /// <summary>What the boosted machine paid, over the game's estimate for it; super mode, lucky multiples and rewards aside.</summary>
    public double IncomeOverEstimate => _estimated > 0 ? _earned / _estimated : 1;

    /// <summary>The factor by which super mode and lucky multiples raised the worth of each piece, on average over the play.</summary>
    public double ValueMultiple => _played > 0 ? _multiplied / _played : 1;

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
        if (now <= EarlySeconds)
            LongestWaitSeconds = Math.Max(LongestWaitSeconds, now - _lastOfferSeconds);

        var luck = LuckToolFactory.Ins;
        var multiple = SuperModel.Ins.Level.Value * (luck.LeftTime.Value > 0 ? luck.Multiple.Value : 1);
        _earned += Collector.Ins.RealIncome / multiple * elapsedSeconds;
        _estimated += standing.BaseRate * elapsedSeconds;
        if (TutorialSeconds is not null)
        {
            _multiplied += multiple * elapsedSeconds;
            _played += elapsedSeconds;
        }
    }
}
