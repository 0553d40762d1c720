namespace Scrapfall.Driving;

/// <summary>What a <see cref="Driver"/> hands to its game, where the defaults will not do.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public double FramesPerSecond { get; init; } = 50;

    /// <summary>A folder that outlives the driver; without one, the game gets a temporary folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The calendar's first reading.</summary>
    public DateTimeOffset? Calendar { get; init; }

    /// <summary>The user's time zone, UTC unless given.</summary>
    public TimeZoneInfo? Zone { get; init; }

    public string Locale { get; init; } = "en";

    /// <summary>Where the game keeps its secrets; without one, a store in memory that lasts as long as the driver.</summary>
    public ICredentialStore? Credentials { get; init; }

    /// <summary>Changes anything else about the platform, such as the screen size.</summary>
    public Func<Platform, Platform> Adjust { get; init; } = platform => platform;
}
