/*
 * Checks which session records the game service's client keeps on disk when the game pauses,
 * restarts, or finds old or damaged data. What a test puts into files or preferences before Start
 * is what the client finds there. The records are then read back through the base class, which
 * first waits for background writes.
 */
namespace Scrapfall.Tests;

public sealed class SessionTests : GameServiceTest
{
    const long DaySeconds = 24 * 60 * 60;

    // Without a service, every record stays where a test can look at it.
    public SessionTests() => SettingsFile.Write(Game.DataFolder, "");

    /// <summary>
    /// The time away counts from the last mark in the session file: 30 seconds continue the session
    /// and 31 end it. A clock that went back opens a new session without closing the old one.
    /// </summary>
    [Theory]
    [InlineData(30, "open")]
    [InlineData(31, "open close open")]
    [InlineData(-1, "open open")]
    public void A_session_ends_after_half_a_minute_in_the_background(int secondsAway, string records)
    {
        Start();
        Game.RunFor(12);
        var last = (long)Read("session")["last"]!;
        // The mark is not made every second: after 12 seconds of play it still stands at the
        // tenth.
        Assert.Equal(Now - 2, last);

        Game.Loop.SetPaused(true);
        Game.Clock.Calendar = DateTimeOffset.FromUnixTimeSeconds(last + secondsAway);
        Game.Loop.SetPaused(false);

        Assert.Equal(records.Split(' '), StoredRecords.Select(Describe));
        // The closing record belongs to the first session and carries the time of its last mark,
        // not the time of the return.
        Assert.All(StoredRecords.Where(record => Describe(record) == "close"), close =>
            Assert.Equal((last, (string?)StoredRecords[0]["sid"]), ((long)close["time"]!, (string?)close["sid"])));
        Assert.Matches("^[0-9a-f]{32}$", (string?)StoredRecords[^1]["sid"]);
        Assert.Single(Scene.FindAll<LumGameCenter>());
    }

    [Fact]
    public void What_an_earlier_version_kept_in_the_preferences_moves_into_files()
    {
        Preferences.SetInt("LUM_HB_INTERVAL", 45);
        Preferences.SetString("LUM_CONFIG", """{"old": 1}""");
        Preferences.SetString("LUM_ALIVE", "2000");
        Preferences.SetString("LUM_SESSION_NOW", "abc,1000");
        Preferences.SetString("LUM_SESSION_LOG", """[{"type":"login","name":"ann"}]""");

        Start();

        // Old log entries come first, then the close of the session left open, then the new start.
        // The close takes its id from LUM_SESSION_NOW but its time, 2000, from LUM_ALIVE.
        Assert.Equal(["login ann", "close", "open"], StoredRecords.Select(Describe));
        Assert.Equal("""{"type":"close","sid":"abc","time":2000}""", StoredRecords[1].ToJsonString());
        Assert.Equal((45, 1), ((int)Read("param")["hbInterval"]!, LumGameCenter.Config["old"].AsInt()));
        Assert.DoesNotContain(
            ["LUM_HB_INTERVAL", "LUM_CONFIG", "LUM_ALIVE", "LUM_SESSION_NOW", "LUM_SESSION_LOG"], Preferences.Has);
    }

    [Fact]
    public void When_a_file_fills_up_those_older_than_a_fortnight_are_pruned()
    {
        // Event files are named by Unix time. One exactly fourteen days old goes, and one a second
        // younger stays.
        var (stale, recent) = (Now - 14 * DaySeconds, Now - 14 * DaySeconds + 1);
        Store($"event/{stale}", "[{}]");
        Store($"event/{recent}", $"[{string.Join(',', Enumerable.Repeat("{}", 50))}]");
        Start();

        for (var i = 0; i < 50; i++)
            LumGameCenter.SetAccount($"u{i}", "");

        // The recent file is full at 50 records, so the start opens a new one. The opening record
        // and 50 accounts make 51, one too many for it, and as the clock has not moved the next
        // file takes the following second as its name. That leaves 50 + 50 + 1 records.
        Assert.Equal([$"{recent}", $"{Now}", $"{Now + 1}"], EventFiles);
        Assert.Equal(101, StoredRecords.Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Months_of_starts_without_a_service_leave_few_files(bool clockWasOnceAhead)
    {
        // A full file dated ten years ahead does not grow old within the 300 days that the loop
        // covers, so age alone would not remove it.
        if (clockWasOnceAhead)
            Store($"event/{Now + 3650 * DaySeconds}", $"[{string.Join(',', Enumerable.Repeat("{}", 50))}]");

        for (var start = 0; start < 60; start++)
        {
            Game.Restart(away: TimeSpan.FromDays(5));
            Start();
            LumGameCenter.SetAccount("u1", "ann");
        }

        // A file for each start would leave 60.
        Assert.InRange(EventFiles.Length, 1, 4);
    }

    [Fact]
    public void Damaged_files_read_as_empty()
    {
        foreach (var name in new[] { "session", "param", "config", "event/5" })
            Store(name, "{\"cut");

        Start();

        // No close appears, since a damaged session file counts as no earlier session.
        Assert.Equal(["open"], StoredRecords.Select(Describe));
        Assert.Empty(LumGameCenter.Config);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void A_file_in_the_way_of_the_services_folder_is_moved_aside_and_the_start_goes_on()
    {
        File.WriteAllText(Path.Combine(Game.DataFolder, "lumgame"), "in the way");

        Start();
        LumGameCenter.SetAccount("u1", "ann");
        Game.RunFor(10);

        Assert.Equal(["open", "login ann"], StoredRecords.Select(Describe));
        Assert.NotNull(Read("session")["se"]);
        Assert.Empty(Game.Errors);
        // The obstacle is renamed with its contents kept, not deleted.
        Assert.Equal("in the way", File.ReadAllText(Path.Combine(Game.DataFolder, "lumgame.in-the-way-1")));
    }
}
