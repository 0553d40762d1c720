using System.Text.Json;

namespace Scrapfall.Playtest;

/// <summary>Kills the real program again and again while it is buying, and audits the save each time. Needs X11 and xdotool.</summary>
sealed class Kills : ICommand
{
    const int VehiclesOwned = 3;
    const double StartingCash = 1e12;

    /// <summary>The save is staged afresh before a level reaches its star, whose dialog would stop the buying.</summary>
    const int HighestLevel = 30;

    /// <summary>What fifteen stored digits of <see cref="StartingCash"/> may lose over some purchases.</summary>
    const double Rounding = 0.5;

    public string Name => "kills";

    public string Usage => "PROGRAM [--times N] [--seed S]";

    public int Run(Arguments arguments)
    {
        var times = (int)arguments.Number("times", 100);
        var random = new Random((int)arguments.Number("seed", 1));
        using var folder = new TemporaryFolder();
        var (tab, buyButtons) = Stage(folder.Path);
        var before = Audit(folder.Path);
        int purchases = 0, halfStored = 0, badLoads = 0, noOlderCopy = 0;
        for (var round = 0; round < times; round++)
        {
            using (var program = new RealProgram(arguments.Word(0), folder.Path))
            {
                program.Click(tab);
                program.ClickAwayAt(buyButtons, pauseSeconds: 0.6);
                Task.Delay(random.Next(700, 2500)).Wait();
            }

            var after = Audit(folder.Path);
            purchases += after.Levels.Sum() - before.Levels.Sum();
            badLoads += after.Loaded && after.Levels.Sum() >= before.Levels.Sum() ? 0 : 1;
            halfStored += AddsUp(before, after) ? 0 : 1;
            noOlderCopy += after.OlderCopyWhole ? 0 : 1;
            if (after.Levels.Max() > HighestLevel)
                Stage(folder.Path);
            before = Audit(folder.Path);
        }

        Report.Print(new { Kills = times, Purchases = purchases, BadLoads = badLoads, HalfStored = halfStored, NoOlderCopy = noOlderCopy });
        return purchases > 0 && badLoads + halfStored + noOlderCopy == 0 ? 0 : 1;
    }

    /// <summary>What was counted as spent is the price of the levels gained, and no cash has gone anywhere else.</summary>
    static bool AddsUp(Books before, Books after) =>
        Math.Abs(after.Spent - before.Spent - (after.PriceOfLevels - before.PriceOfLevels)) < Rounding
        && after.Cash + after.Spent > before.Cash + before.Spent - Rounding;

    static DriverOptions Today(string folder) => new() { DataFolder = folder, Calendar = DateTimeOffset.Now };

    /// <summary>Gives where the vehicles' tab and their buy buttons are, as fractions of the screen.</summary>
    static (Vector2 Tab, Vector2[] BuyButtons) Stage(string folder)
    {
        using var game = TestGame.AfterTutorial(StartingCash, options: Today(folder));
        game.OwnUpTo(VehiclesOwned);
        game.Click("Vehicles");
        game.RunFor(1);
        return (Place("Vehicles"), [.. Enumerable.Range(1, VehiclesOwned).Select(vehicle => Place($"Vehicle{vehicle}/Buy"))]);

        Vector2 Place(string path) => game.ScreenPointOf(game.Find(path)) / Screen.Size;
    }

    /// <summary>Reads a copy, so that the program finds its folder just as it left it.</summary>
    static Books Audit(string folder)
    {
        bool olderCopyWhole;

        // The cipher's settings are read through a run, which must not be the audit's: its saves would replace the older copy.
        using (new Driver())
            olderCopyWhole = IsWhole(Path.Combine(folder, "preferences.older.json"));

        using var copy = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(folder, "preferences*"))
            File.Copy(file, copy[Path.GetFileName(file)]);

        using var game = new TestGame(options: Today(copy.Path));
        var levels = Enumerable.Range(1, VehiclesOwned).Select(vehicle => game.Data.GetCarLevelByIndex(vehicle).Load()).ToArray();
        var prices = levels.SelectMany((reached, index) =>
            Enumerable.Range(1, reached).Select(level => game.Config.GetCarCostByLevelAndCarIndex(level, index + 1)));
        var loaded = game.Errors.Count == 0 && Directory.GetFiles(copy.Path, "*damaged*").Length == 0;
        return new Books(loaded, levels, prices.Sum(), game.Data.ExpendMoney.Value, game.Cash, olderCopyWhole);
    }

    /// <summary>Whether a copy of the save is there, and every value in it reads.</summary>
    static bool IsWhole(string path)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            return json.RootElement.EnumerateObject().All(entry => SavedKeys.Check(entry.Name, ValueOf(entry.Value)) is null);
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or FileNotFoundException or InvalidOperationException)
        {
            return false;
        }
    }

    static object ValueOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetDouble();

    sealed record Books(bool Loaded, int[] Levels, double PriceOfLevels, double Spent, double Cash, bool OlderCopyWhole);
}
