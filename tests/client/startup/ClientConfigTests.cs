/*
 * Checks that the enciphered configuration is loaded at start-up, that the client still starts
 * when it is damaged or missing, and that values from the host and the server are laid over it in
 * the right order. Each test starts a ClientRun, with any change to the assets or the host's init
 * answer made beforehand, and then reads Client.Ins.Config.
 */
using System.Text.Json.Nodes;

namespace Scrapfall.Tests;

public sealed class ClientConfigTests
{
    [Fact]
    public void The_shipped_configuration_is_the_readable_one_enciphered()
    {
        using var run = ClientRun.Started();
        var readable = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "ClientConfig.json")));
        var shipped = JsonNode.Parse(DESUtil.DefaultDecrypt(Assets.Require<TextAsset>("ClientConfig").Text));

        Assert.True(JsonNode.DeepEquals(readable, shipped), "Run tools/config again.");
        // The version in the configuration must match the first three parts of the client
        // assembly's version, so the two have to be raised together.
        Assert.Equal(typeof(Client).Assembly.GetName().Version!.ToString(3), Client.Ins.Config.Version);
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    public void A_configuration_that_does_not_decipher_is_logged_and_start_up_goes_on(string text)
    {
        using var run = new ClientRun();
        // Registered after the run is made and before it starts, so that start-up finds this text
        // in place of the shipped asset.
        Assets.Register("ClientConfig", () => new TextAsset(text));

        run.Start();

        Assert.Equal(("", 0), (Client.Ins.Config.Version, Client.Ins.Config.VersionCode));
        Assert.Contains("ClientConfig", Assert.Single(run.Errors));
    }

    [Fact]
    public void A_missing_configuration_is_logged_and_start_up_goes_on()
    {
        using var assets = new TemporaryFolder();
        // The key files are copied so that the configuration is what start-up misses, and not the
        // keys.
        foreach (var keys in new[] { "AESKey.json", "DESKey.json" })
            File.Copy(Path.Combine(AppContext.BaseDirectory, "assets", keys), assets[keys]);

        using var run = new ClientRun(new DriverOptions { Adjust = platform => platform with { AssetFolder = assets.Path } }).Start();

        Assert.Equal("", Client.Ins.Config.Version);
        Assert.Contains("ClientConfig is missing.", run.Errors);
    }

    [Fact]
    public void The_first_layer_that_holds_a_value_wins()
    {
        using var run = new ClientRun { Host = { InitAnswer = """{"Config": {"TypeName": "host", "SupportShare": false}}""" } }.Start();
        var config = Client.Ins.Config;
        string AfterHostEvent(string content)
        {
            run.Host.Game.onEvent("Config.Update", content);
            return config.TypeName;
        }

        Assert.Equal("host", AfterHostEvent("garbage"));
        config.UpdateServerConfig(new JObject { ["TypeName"] = "server" });
        // A null from the host counts as no value, so the server's shows through; the next event
        // has a text, and that wins over the server's.
        Assert.Equal("server", AfterHostEvent("""{"TypeName": null}"""));
        Assert.Equal("third", AfterHostEvent("""{"TypeName": "third"}"""));
        // False is a value like any other and wins as one. The later events do not mention it and
        // must not drop it.
        Assert.False(config.SupportShare);
        Assert.True(config.SupportFeedback);
    }
}
