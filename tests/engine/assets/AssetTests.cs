/*
 * Loads assets by name from a temporary folder that a Driver is pointed at, and checks what is
 * found, what is refused and that odd entries cannot block loading.
 */
namespace Scrapfall.Tests;

public sealed class AssetTests
{
    [Fact]
    public void A_path_finds_its_file_but_cannot_leave_the_asset_folder()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["assets/texts"]);
        File.WriteAllText(folder["assets/texts/Greeting.txt"], "\uFEFFhello");
        File.WriteAllText(folder["secret.txt"], "secret");
        using var driver = new Driver(new() { Adjust = platform => platform with { AssetFolder = folder["assets"] } });

        Assert.Equal("hello", Assets.Require<TextAsset>("Greeting").Text);
        // One file gives one object, whichever fitting type it is asked for as; a type that does
        // not fit gives null.
        Assert.Same(Assets.Load<TextAsset>("Greeting"), Assets.Load<Asset>("Greeting"));
        Assert.Null(Assets.Load<Sprite>("Greeting"));
        // All three paths lead to the secret.txt written above, so null means refused, not merely
        // absent.
        Assert.All(["../secret", "texts/../../secret", folder["secret"]], path => Assert.Null(Assets.Load<TextAsset>(path)));
    }

    [LinuxFact]
    public void A_link_back_to_a_folder_above_or_a_pipe_in_the_asset_folder_holds_nothing_up()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["assets/texts"]);
        File.WriteAllText(folder["assets/texts/Greeting.txt"], "hello");
        File.CreateSymbolicLink(folder["assets/texts/loop"], folder["assets"]);
        // Opening a pipe to read waits for a writer, and none ever comes.
        System.Diagnostics.Process.Start("mkfifo", [folder["assets/texts/Pipe.txt"]]).WaitForExit();
        using var driver = new Driver(new() { Adjust = platform => platform with { AssetFolder = folder["assets"] } });

        // Loaded on a task so that a hang fails the test after 30 seconds. The pipe's exception is
        // recorded, which keeps the text result readable.
        var loading = Task.Run(() => (Assets.Load<TextAsset>("Greeting")?.Text, Record.Exception(() => Assets.Load<TextAsset>("Pipe"))));

        Assert.True(loading.Wait(TimeSpan.FromSeconds(30)), "The assets wait on a pipe, or list a cycle for ever.");
        Assert.Equal("hello", loading.Result.Text);
        Assert.IsType<InvalidDataException>(loading.Result.Item2);
    }
}
