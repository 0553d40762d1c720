/*
 * Checks the window of days and hours that hides adverts, by setting a client's clock to one hour
 * on seven days running, from a Monday.
 */
namespace Scrapfall.Tests;

public sealed class AdShowTimeTests
{
    /// <summary>
    /// Days count from Sunday as 0, both ends included, and may wrap: [5,1] hides Friday to Monday.
    /// The closing hour is left out, so [9,18] no longer hides at 18:30. A day of 9 or missing
    /// hours hide nothing.
    /// </summary>
    [Theory]
    [InlineData("[[1,5],[9,18]]", 9, "Mo Tu We Th Fr")]
    [InlineData("[[1,5],[9,18]]", 8, "")]
    [InlineData("[[1,5],[9,18]]", 18, "")]
    [InlineData("[[5,1],[0,24]]", 23, "Mo Fr Sa Su")]
    [InlineData("[[3,3],[0,24]]", 12, "We")]
    [InlineData("[[0,2],[0,24]]", 12, "Mo Tu Su")]
    [InlineData("[[6,0],[0,24]]", 12, "Sa Su")]
    [InlineData("[[1,9],[0,24]]", 12, "")]
    [InlineData("[[1,5]]", 12, "")]
    public void Adverts_are_hidden_on_the_days_and_hours_of_the_window(string window, int hour, string hiddenDays)
    {
        using var run = ClientRun.Started();
        Client.Ins.Config.UpdateServerConfig(new JObject { ["AdHideTime"] = JArray.OptParse(window) });
        var monday = new DateTimeOffset(2027, 3, 8, hour, 30, 0, TimeSpan.Zero);

        // The query is lazy: the clock is set and the advert asked about, day by day, only when
        // the join below reads it.
        var hidden = Enumerable.Range(0, 7).Select(day => monday.AddDays(day)).Where(moment =>
        {
            run.Clock.Calendar = moment;
            return !new TavoAds().IsShow;
        });

        Assert.Equal(hiddenDays, string.Join(' ', hidden.Select(moment => moment.DayOfWeek.ToString()[..2])));
    }
}
