using System.Text.Json.Nodes;

namespace Scrapfall.Tests;

/// <summary>The base of tests of the game service's client, with a service that takes every upload.</summary>
public abstract class GameServiceTest : LoopbackTest
{
    protected const string Upload = "/api/report/upload";

    protected GameServiceTest() => Server.On(Upload, Reply.Result(new { }));

    protected static long Now => Time.UtcNow.ToUnixTimeSeconds();

    /// <summary>The event files on disk, once the writes that the game left to the background are done.</summary>
    protected string[] EventFiles
    {
        get
        {
            WaitForWrites();
            return Directory.Exists(PathOf("event"))
                ? [.. Directory.GetFiles(PathOf("event")).Select(path => Path.GetFileName(path)).Order()]
                : [];
        }
    }

    protected JsonNode[] StoredRecords => [.. EventFiles.SelectMany(name => Read("event/" + name).AsArray())!];

    protected JsonNode[][] Batches => [.. Server.RequestsTo(Upload).Select(post => post.Payload["logs"]!.AsArray().ToArray())!];

    protected static void Start(string appId = "APP") => LumGameCenter.Init(new Device(appId));

    /// <summary>Such as "open" or "login ann".</summary>
    protected static string Describe(JsonNode record) => $"{record["type"]} {record["name"]}".Trim();

    protected string PathOf(string name) => Path.Combine(Game.DataFolder, "lumgame", name);

    /// <summary>What is on disk, once the writes that the game left to the background are done.</summary>
    protected JsonNode Read(string name)
    {
        WaitForWrites();
        return JsonNode.Parse(File.ReadAllText(PathOf(name)))!;
    }

    static void WaitForWrites() => Assert.True(DataGate.WaitForWrites(TimeSpan.FromSeconds(20)));

    protected void Store(string name, string text)
    {
        Directory.CreateDirectory(PathOf("event"));
        File.WriteAllText(PathOf(name), text);
    }

    /// <summary>Plays on, a second at a time, until something has happened that takes both time and the server.</summary>
    protected void PlayUntil(Func<bool> condition) => Game.WaitUntil(() =>
    {
        if (condition())
            return true;
        Game.RunFor(1);
        return false;
    });

    sealed record Device(string AppID) : LumGameConfig
    {
        public string UDID => "device 1";

        public string PkgType => "desktop";

        public string PkgVersion => "12.3";

        public JObject DeviceInfo => new() { ["os"] = "test" };
    }
}
