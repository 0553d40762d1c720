/*
 * Compares SavedKeys.All with the fields of DataController and with the files that played games
 * write. Known holds the kinds by the MD5 hash of each key, because the save names its values by
 * that hash. A value that the game starts to keep needs an entry in SavedKeys, or these tests
 * fail.
 */
using System.Reflection;
using System.Text.Json;

namespace Scrapfall.Tests;

/// <summary>The save's check knows every value that the game keeps, and its kind, so that it never takes a sound save for damage.</summary>
public sealed class SavedKeysTests
{
    static readonly Dictionary<string, SavedKind> Known =
        SavedKeys.All.ToDictionary(known => MD5Util.GetMD5(known.Key), known => known.Kind);

    [Fact]
    public void Every_value_of_the_data_controller_is_known_with_its_kind()
    {
        using var game = TestGame.AfterTutorial();
        var kinds = new Dictionary<Type, SavedKind>
        {
            [typeof(ESBool)] = SavedKind.Bool,
            [typeof(ESInt)] = SavedKind.Int,
            [typeof(ESLong)] = SavedKind.Long,
            [typeof(ESFloat)] = SavedKind.Float,
            [typeof(ESDouble)] = SavedKind.Double,
        };
        // Private fields are included and arrays of ESInt are spread into their elements. Fields
        // of other types yield nothing, so a new kind of value needs an entry in kinds, and an
        // array of another kind a case of its own.
        var values = typeof(DataController).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            .SelectMany(field => field.GetValue(game.Data) switch
            {
                ESInt[] many => many.Cast<object>(),
                { } one when kinds.ContainsKey(one.GetType()) => [one],
                _ => [],
            })
            .ToList();

        // Assert.All passes on an empty list, so this makes sure that the search found values at
        // all.
        Assert.Contains(values, value => value == game.Data.Money);
        Assert.All(values, value =>
        {
            var name = (string)value.GetType().GetProperty("Name")!.GetValue(value)!;
            // An unknown key yields -1, which no kind is expected to equal; the enum's plain
            // default could pass for a real kind. The name stands on both sides so that a failure
            // shows which key it concerns.
            Assert.Equal((name, kinds[value.GetType()]), (name, Known.GetValueOrDefault(MD5Util.GetMD5(name), (SavedKind)(-1))));
        });
    }

    [Fact]
    public void Everything_that_a_game_saves_is_known_and_passes_the_check()
    {
        using (var beginner = new TestGame())
        {
            beginner.RunFor(20);
            beginner.Restart();
            AssertAllKnown(beginner.DataFolder);
        }

        using var game = TestGame.AfterTutorial(cash: 1e9, gems: 100);
        // Visiting the pages, and the day away below, bring values that are written on such
        // occasions into the file.
        foreach (var place in (string[])["Vehicles", "Machine", "Shop"])
        {
            game.Click(place);
            game.RunFor(1);
        }

        game.Restart(away: TimeSpan.FromDays(1));
        game.RunFor(5);
        game.Restart();
        AssertAllKnown(game.DataFolder);
    }

    static void AssertAllKnown(string folder)
    {
        using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")));
        // A name of 32 characters is a hashed key; shorter members such as the format and the
        // digest describe the file itself.
        var entries = save.RootElement.EnumerateObject().Where(entry => entry.Name.Length == 32).ToList();
        Assert.NotEmpty(entries);
        Assert.All(entries, entry =>
        {
            Assert.True(Known.ContainsKey(entry.Name), $"The save's check does not know the key stored as {entry.Name}.");
            Assert.Null(SavedKeys.Check(entry.Name, entry.Value.GetString()!));
        });
    }
}
