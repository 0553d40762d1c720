/*
 * Checks how Options.Parse reads the command line: which data folder it yields, and that a
 * StartException names the argument it refuses.
 */
using Scrapfall.Desktop;

namespace Scrapfall.Tests;

public sealed class OptionsTests
{
    [Theory]
    [InlineData("--data-dir", "my saves")]
    [InlineData("--data-dir=my saves")]
    public void The_data_folder_is_taken_from_where_the_game_was_started(params string[] arguments) =>
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "my saves"), Options.Parse(arguments).DataFolder);

    /// <summary>
    /// "--data-dir=" is looked for without its equals sign, and "--version" after "--data-dir" is
    /// not taken as the folder.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("saves")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir=")]
    [InlineData("--data-dir", "--version")]
    public void A_mistake_is_refused_by_name(params string[] arguments) =>
        Assert.Contains(arguments[0].TrimEnd('='), Assert.Throws<StartException>(() => Options.Parse(arguments)).Message);
}
