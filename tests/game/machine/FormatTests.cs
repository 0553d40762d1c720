/*
 * Pins down the texts made by the number and time formatters of GameController, which are called
 * directly without a running game. Plain amounts are rounded, whereas times are cut, so that a
 * display never shows more time than there is. Progress towards a goal has rules of its own,
 * because rounding a count up could make an unfinished goal look reached.
 */
using System.Globalization;

namespace Scrapfall.Tests;

/// <summary>
/// For goals, a count is cut and a target is rounded up: 1600 of 1640 reads 1.6K/1.7K. Cutting can
/// put a count that has passed its target below it: 1550 would read 1.5K against 1.6K for 1540, so
/// it is lifted to 1.6K.
/// </summary>
public sealed class FormatTests
{
    /// <summary>
    /// Runs before each case, so that decimals are written with a point whatever the machine's
    /// language.
    /// </summary>
    public FormatTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Rounding comes before the choice of unit: 999.96 rounds to 1000.0 and so becomes 1K, while
    /// 999.5 does so only in the form without decimals. The letters start with a at 1e15 and move
    /// on every three powers of ten, which puts z at 1e90; beyond it the figure just grows, so 2e94
    /// is 20000z.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(12.5, "12.5", "13")]
    [InlineData(1.25, "1.3", "1")]
    [InlineData(999.96, "1K", "1K")]
    [InlineData(999.4, "999.4", "999")]
    [InlineData(999.5, "999.5", "1K")]
    [InlineData(1000, "1K", "1K")]
    [InlineData(2500, "2.5K", "3K")]
    [InlineData(999_960, "1M", "1M")]
    [InlineData(999_960_000, "1B", "1B")]
    [InlineData(2300, "2.3K", "2K")]
    [InlineData(1e12, "1T", "1T")]
    [InlineData(1e15, "1a", "1a")]
    [InlineData(2e94, "20000z", "20000z")]
    public void Amounts_get_a_unit_after_rounding_away_from_zero(double amount, string withDecimal, string without) =>
        Assert.Equal((withDecimal, without), (GameController.NumFormat(amount), GameController.NumFormat2(amount)));

    /// <summary>
    /// A goal reads as reached only once it is; its target keeps its figure when it is met, and a count beyond it reads as
    /// the target until nothing is left to claim, then in full, but never below the target.
    /// </summary>
    [Theory]
    [InlineData(1950, 2000, "1.9K/2K", "1.9K/2K")]
    [InlineData(1599, 1600, "1.5K/1.6K", "1.5K/1.6K")]
    [InlineData(1999.99, 2000, "1.9K/2K", "1.9K/2K")]
    [InlineData(2300, 2300, "2.3K/2.3K", "2.3K/2.3K")]
    [InlineData(999_999_999, 1e9, "999.9M/1B", "999.9M/1B")]
    [InlineData(7, 10, "7/10", "7/10")]
    [InlineData(0, 0, "0/0", "0/0")]
    [InlineData(1600, 1640, "1.6K/1.7K", "1.6K/1.7K")]
    [InlineData(1640, 1640, "1.7K/1.7K", "1.7K/1.7K")]
    [InlineData(1520, 1540, "1.5K/1.6K", "1.5K/1.6K")]
    [InlineData(1550, 1540, "1.6K/1.6K", "1.6K/1.6K")]
    [InlineData(1799, 1620, "1.7K/1.7K", "1.7K/1.7K")]
    [InlineData(5000, 2000, "2K/2K", "5K/2K")]
    [InlineData(998, 180, "180/180", "998/180")]
    [InlineData(141, 10, "10/10", "141/10")]
    [InlineData(16, 5, "5/5", "16/5")]
    [InlineData(1140, 405, "405/405", "1.1K/405")]
    [InlineData(999_999, 999_401, "999.5K/999.5K", "999.9K/999.5K")]
    [InlineData(1_000_001, 999_950, "1M/1M", "1M/1M")]
    [InlineData(30.19e6, 1e6, "1M/1M", "30.1M/1M")]
    public void A_goal_reads_as_reached_only_once_it_is_and_its_target_keeps_its_figure(
        double done, double target, string going, string finished) =>
        Assert.Equal((going, finished), (GameController.ProgressFormat(done, target), GameController.FinishedFormat(done, target)));

    /// <summary>
    /// 3725.9 seconds are 1 hour, 2 minutes and 5.9 seconds, and the fraction is dropped. Hours are
    /// padded to two digits but may take more.
    /// </summary>
    [Theory]
    [InlineData(3725.9f, "01:02:05")]
    [InlineData(400_000, "111:06:40")]
    public void Times_are_cut_to_whole_seconds(float seconds, string text) =>
        Assert.Equal(text, GameController.TimeFormat(seconds));

    /// <summary>
    /// There is no hour field: 5400 seconds stay 90:00. Minutes are not padded.
    /// </summary>
    [Theory]
    [InlineData(1800, "30:00")]
    [InlineData(603.9f, "10:03")]
    [InlineData(541, "9:01")]
    [InlineData(68, "1:08")]
    [InlineData(60, "1:00")]
    [InlineData(5.5f, "0:05")]
    [InlineData(0, "0:00")]
    [InlineData(5400, "90:00")]
    public void A_countdown_of_minutes_always_pads_its_seconds(float seconds, string text) =>
        Assert.Equal(text, GameController.MinutesFormat(seconds));
}
