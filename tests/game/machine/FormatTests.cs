using System.Globalization;

namespace Scrapfall.Tests;

public sealed class FormatTests
{
    public FormatTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(12.5, "12.5", "13")]
    [InlineData(1.25, "1.3", "1")]
    [InlineData(999.96, "1000", "1000")]
    [InlineData(1000, "1K", "1K")]
    [InlineData(2500, "2.5K", "3K")]
    [InlineData(999_960, "1000K", "1000K")]
    [InlineData(1e12, "1T", "1T")]
    [InlineData(1e15, "1a", "1a")]
    [InlineData(2e94, "20000z", "20000z")]
    public void Amounts_get_a_unit_and_round_away_from_zero(double amount, string withDecimal, string without) =>
        Assert.Equal((withDecimal, without), (GameController.NumFormat(amount), GameController.NumFormat2(amount)));

    [Theory]
    [InlineData(3725.9f, "01:02:05")]
    [InlineData(400_000, "111:06:40")]
    public void Times_are_cut_to_whole_seconds(float seconds, string text) =>
        Assert.Equal(text, GameController.TimeFormat(seconds));
}
