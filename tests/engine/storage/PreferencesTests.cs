/*
 * Plays short games one after another on one temporary folder and checks what the preferences
 * leave on disk and what the next run loads. Start opens a run, the static Preferences calls act
 * on it, and disposing the loop writes what is pending and frees the folder, so a run has to be
 * disposed before the next one starts. Time comes from a manual clock that stands still unless
 * RunOneSecond moves it, which lets a test tell a timed save from one made by a pause or a quit.
 * The last test drives SnapshotWriter alone, without a game.
 */
using System.Text;
using System.Threading;

namespace Scrapfall.Tests;

public sealed class PreferencesTests : IDisposable
{
    const string Save = "preferences.json";
    const string OlderSave = "preferences.older.json";

    readonly TemporaryFolder _folder = new();
    readonly ManualClock _clock = new();
    readonly List<string> _errors = [];

    public PreferencesTests() => Log.Written += NoteError;

    /// <summary>
    /// In turn: an empty file, an object cut short, 64 zero bytes, a first byte that is not UTF-8,
    /// an array in place of an object, an object where a value belongs, and a byte inside a string
    /// that is not UTF-8.
    /// </summary>
    public static TheoryData<string> DamagedSaves =>
        ["", "{\"cash\": 2", new string('\0', 64), "\u0089garbage", "[2]", "{\"cash\": {}}", "{\"cash\": \"\u00ff\"}"];

    public void Dispose()
    {
        // The event is static, so a handler left on it would keep this instance alive and go on
        // hearing other tests' runs.
        Log.Written -= NoteError;
        _folder.Dispose();
    }

    [Fact]
    public void Values_come_back_in_the_next_run_whatever_the_culture()
    {
        // German writes 0.3 as "0,3", which is no JSON number. The game is disposed before the
        // culture is put back, so the save at quit also falls under it.
        using (new CultureScope("de-DE"))
        using (Start())
        {
            Preferences.SetString("text", "废料 \"+\"\n");
            Preferences.SetInt("int", int.MinValue);
            Preferences.SetFloat("float", 0.3f);
            Preferences.SetFloat("whole", 1);
            // JSON has no number for NaN, so the next run is expected to answer with the fallback,
            // 7.
            Preferences.SetFloat("not a number", float.NaN);
            // Half a surrogate pair has no UTF-8 form. The test only asks that it does not spoil
            // the values around it.
            Preferences.SetString("half a character", "\ud83d");
            Preferences.SetInt("deleted", 1);
            Preferences.Delete("deleted");
        }

        using var next = Start();
        Assert.Equal(("废料 \"+\"\n", int.MinValue), (Preferences.GetString("text"), Preferences.GetInt("int")));
        Assert.Equal((0.3f, 1), (Preferences.GetFloat("float"), Preferences.GetFloat("whole")));
        Assert.Equal((7, 7), (Preferences.GetInt("text", 7), Preferences.GetFloat("not a number", 7)));
        Assert.False(Preferences.Has("deleted"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(_folder[Save]));
    }

    [Fact]
    public void A_change_reaches_the_disk_after_a_second_or_at_a_pause()
    {
        using var game = Start();
        game.RunFrame();

        Preferences.SetInt("cash", 1);
        RunOneSecond(game);
        // The write may end after the frame returns, so the test polls for it.
        Background.WaitUntil(() => Holds(Save, cash: 1));

        Preferences.SetInt("cash", 2);
        // The clock has not moved since the change, so only the pause can cause this write.
        game.SetPaused(true);
        Background.WaitUntil(() => Holds(Save, cash: 2));
        Assert.True(Holds(OlderSave, cash: 1));
    }

    [Fact]
    public void What_the_game_stores_while_it_quits_is_saved()
    {
        // The 9 is stored only in OnDestroy, so it reaches the disk only if the last save comes
        // after the scene is torn down.
        using (Start())
            Scene.Add(new SceneObject("Saver")).Add<SavesOnDestroy>();

        Assert.True(Holds(Save, cash: 9));
    }

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void A_damaged_save_is_set_aside_and_the_older_copy_loaded(string damage)
    {
        PlayUntil(cash: 1);
        PlayUntil(cash: 2);
        // Latin-1 turns each character into one byte, so the damage lands on disk exactly as
        // listed and compares equal when read back.
        File.WriteAllText(_folder[Save], damage, Encoding.Latin1);

        Assert.Equal(1, PlayUntil(cash: 3));

        Assert.Equal(damage, File.ReadAllText(_folder[Save + ".damaged-1"], Encoding.Latin1));
        Assert.True(Holds(Save, cash: 3) && Holds(OlderSave, cash: 1));
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh_and_overwrites_neither()
    {
        // Each file holds its own name, which is no JSON and tells the three apart. The name
        // ending in damaged-1 is already taken, so setting the newest save aside must pick
        // another.
        string[] files = [Save, OlderSave, Save + ".damaged-1"];
        Array.ForEach(files, file => File.WriteAllText(_folder[file], file));

        Assert.Equal(0, PlayUntil(cash: 1));

        Assert.Equal(files.Order(), Directory.GetFiles(_folder.Path, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_write_cut_short_by_a_kill_is_ignored()
    {
        PlayUntil(cash: 1);
        // The leftover is longer than the next save: written over without being emptied first, it
        // would leave its tail behind the new text and the second run would not read 3.
        File.WriteAllText(_folder[Save + AtomicFile.TemporarySuffix], "{\"cash\": 2, \"a key longer than the next save");

        Assert.Equal(1, PlayUntil(cash: 3));
        Assert.Equal(3, PlayUntil(cash: 4));
    }

    [Fact]
    public void A_folder_serves_one_game_at_a_time()
    {
        using (Start())
            Assert.Throws<DataFolderException>(() => new DataFolderLock(_folder.Path));

        using (new DataFolderLock(_folder.Path))
            Assert.Contains("already running", Assert.Throws<DataFolderException>(Start).Message);

        // Starts only if the game, the lock and the refused start have all let go of the folder.
        Assert.Equal(0, PlayUntil(cash: 1));
    }

    [Fact]
    public void A_save_that_cannot_be_read_stops_the_start_and_stays_as_it_is()
    {
        PlayUntil(cash: 1);

        // Held open without sharing, the save is unreadable rather than damaged, so the start must
        // fail instead of falling back or setting it aside.
        using (File.Open(_folder[Save], FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Throws<DataFolderException>(Start);

        Assert.Equal(1, PlayUntil(cash: 2));
    }

    [Fact]
    public void A_slow_disk_gets_only_the_newest_snapshot()
    {
        using var disk = new SemaphoreSlim(0);
        var written = new List<object>();
        var writer = new SnapshotWriter(snapshot =>
        {
            written.Add(snapshot[0].Value);
            disk.Wait();
        });

        writer.Submit([new("cash", 0)]);
        // Without this wait the first snapshot could be replaced before the writer took it, and 0
        // would be missing from the list.
        Background.WaitUntil(() => written.Count == 1);
        for (var cash = 1; cash <= 100; cash++)
            writer.Submit([new("cash", cash)]);
        // One permit for each of the 101 snapshots, so a writer that wrote them all would fail the
        // comparison below instead of hanging.
        disk.Release(101);
        writer.WaitUntilIdle();

        Assert.Equal([0, 100], written);
    }

    GameLoop Start() => new(new Platform { DataFolder = _folder.Path, Clock = _clock });

    /// <summary>Plays one whole run, and returns the cash that it began with.</summary>
    int PlayUntil(int cash)
    {
        // Disposed after the return value is read. The clock stands still, so the run saves at
        // quit, and the save before it becomes the older copy: runs with 1 and then 2 leave 2 and
        // 1.
        using var game = Start();
        var loaded = Preferences.GetInt("cash");
        Preferences.SetInt("cash", cash);
        return loaded;
    }

    void RunOneSecond(GameLoop game)
    {
        _clock.Advance(TimeSpan.FromSeconds(1));
        game.RunFrame();
    }

    /// <summary>
    /// False while the file is missing, so a test can poll before the first write. The match needs
    /// the space after the colon that the indented layout has.
    /// </summary>
    bool Holds(string file, int cash) =>
        File.Exists(_folder[file]) && File.ReadAllText(_folder[file]).Contains($"\"cash\": {cash}", StringComparison.Ordinal);

    void NoteError(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            _errors.Add(text);
    }

    sealed class SavesOnDestroy : Component
    {
        protected override void OnDestroy() => Preferences.SetInt("cash", 9);
    }
}
