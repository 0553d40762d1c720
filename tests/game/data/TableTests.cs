/*
 * Checks the game's balance tables through the configuration of a freshly started game, without
 * playing it. Price and worth sequences are turned into number streams and handed to AssertRising,
 * which makes the order checks; the others compare single entries. xUnit builds a new instance for
 * each test, so each gets its own game and disposes of it afterwards.
 */
namespace Scrapfall.Tests;

public sealed class TableTests : IDisposable
{
    readonly TestGame _game = TestGame.AfterTutorial();

    ConfigController Config => _game.Config;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_vehicle_has_two_hundred_levels_of_rising_price_and_worth()
    {
        Assert.Equal(200, Config.MaxCarLevel);
        foreach (var vehicle in Enumerable.Range(1, Vehicles.Count))
        {
            // Range takes a start and a count, so this covers levels 2 to 200; the price of level
            // 1 stays outside the order check.
            AssertRising(Enumerable.Range(2, 199).Select(level => Config.GetCarCostByLevelAndCarIndex(level, vehicle)));
            AssertRising(Enumerable.Range(1, 200).Select(level => Config.GetDebrisValueByLevelAndCarIndex(level, vehicle)));
        }
    }

    [Fact]
    public void Every_component_has_all_its_levels_and_room_for_a_boost_at_the_last()
    {
        foreach (var type in TestGame.Components)
        {
            var last = Config.GetMaxLevelByComponent(type);
            AssertRising(Enumerable.Range(1, last).Select(level => Config.GetCostByLevelAndComponent(type, level)));
            // Only components listed in the limit map are checked. The comparison is strict: one
            // and a half times the last level's value must stay below the limit.
            if (Config.MaxSpeedLimitMap.TryGetValue(type, out var limit))
                Assert.True(((ComponentData<float>)Config.GetComponentDataByLevelAndComponent(type, last)).Value * 1.5 < limit);
        }
    }

    [Fact]
    public void Each_vehicle_is_affordable_when_it_unlocks_and_the_first_two_suit_the_tutorial()
    {
        Assert.Equal(Enumerable.Range(1, Vehicles.Count), Config.LevelToUnlockCar.Values);
        Assert.Equal((1, 2), (Config.LevelToUnlockCar[0], Config.LevelToUnlockCar[2]));
        Assert.Equal(6, Config.GetCarCostByLevelAndCarIndex(1, 1));
        AssertRising(Enumerable.Range(0, Config.LevelToCash.Count).Select(level => Config.LevelToCash[level]));
        // Skips the first entry, vehicle 1 at player level 0, whose price of 6 is checked above.
        foreach (var (playerLevel, vehicle) in Config.LevelToUnlockCar.Skip(1))
            Assert.True(Config.GetCarCostByLevelAndCarIndex(1, vehicle) < Config.LevelToCash[playerLevel]);
    }

    [Fact]
    public void Weighted_draws_follow_their_weights()
    {
        var builder = new RandomBuilder<char>(new Dictionary<char, int> { ['a'] = 1, ['b'] = 0, ['c'] = 3 });
        var draws = Enumerable.Range(0, 1000).Select(_ => builder.GetNext()).ToList();
        Assert.DoesNotContain('b', draws);
        // The weights add up to 4, so 'a' should come up in about 250 of 1000 draws. The range
        // allows 50 either way, since the draws are random.
        Assert.InRange(draws.Count(draw => draw == 'a'), 200, 300);
    }

    /// <summary>
    /// Strictly rising: 1, 2, 2 becomes 1, 2 after Distinct and no longer matches. An empty
    /// sequence passes.
    /// </summary>
    static void AssertRising(IEnumerable<double> values) => Assert.Equal(values.Distinct().Order(), values);
}
