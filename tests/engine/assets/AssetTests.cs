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
        Assert.Same(Assets.Load<TextAsset>("Greeting"), Assets.Load<Asset>("Greeting"));
        Assert.Null(Assets.Load<Sprite>("Greeting"));
        Assert.All(["../secret", "texts/../../secret", folder["secret"]], path => Assert.Null(Assets.Load<TextAsset>(path)));
    }
}
