/*
 * Exercises how the game finds an asset, a plain file or a download: in a patch first, then in the
 * built-in copy or on the web. Most tests use the text "Notes/Hello", registered as "built in" and
 * overridden by PatchHello. Synchronous loads answer at once, while asynchronous ones need the
 * driver to run frames. The download tests go through SaveAsset, LoadAsset and RemoveAsset, which
 * share one folder of copies.
 */
using System.Net.Sockets;

namespace Scrapfall.Tests;

public sealed class ResManagerTests : IDisposable
{
    readonly Driver _driver = new();

    public ResManagerTests() => Assets.Register("Notes/Hello", () => new TextAsset("built in"));

    /// <summary>
    /// Each use is a new load, so comparing two uses shows whether the loaded asset was kept.
    /// </summary>
    static TextAsset? Hello => UResources.Load<TextAsset>("Notes/Hello");

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_patch_wins_and_is_kept_until_a_frame_after_the_next_scene_load()
    {
        Assert.Equal("built in", Hello!.Text);
        PatchHello("patched");
        var patched = Hello;
        Assert.Equal("patched", patched.Text);

        Assets.RegisterScene("Empty", () => []);
        Scene.Load("Empty");
        // The first frame performs the scene load and still keeps the patched asset; after the
        // second it has been let go, and a new load gives a different object.
        _driver.RunFrame();
        Assert.Same(patched, Hello);

        _driver.RunFrame();
        Assert.NotSame(patched, Hello);
    }

    [Fact]
    public void A_valid_bundle_without_the_asset_gives_nothing()
    {
        Patches.AddBundle("Notes_!_Hello", ("Other.txt", "other"));

        // A bundle that opens replaces the asset even when it lacks it, so there is no fallback to
        // "built in" here.
        Assert.Null(Hello);
    }

    [Fact]
    public void A_patch_that_does_not_open_is_logged_once_and_the_built_in_copy_used()
    {
        Patches.AddText("Notes_!_Hello", "not a zip");

        Assert.All([Hello, Hello], asset => Assert.Equal("built in", asset!.Text));
        Assert.Contains("Notes_!_Hello", Assert.Single(_driver.Errors));
    }

    [Fact]
    public void Every_queued_completion_is_answered_once_across_a_rescan_and_a_failure()
    {
        List<string> answers = [];
        void Ask(string who) =>
            UResources.LoadAsync<TextAsset>("Notes/Hello", asset => answers.Add($"{who} {((TextAsset)asset!).Text}"));

        PatchHello("old");
        Ask("first");
        // This completion throws between the others. It costs one logged error and must not stop
        // those queued behind it; a null completion is allowed too.
        UResources.LoadAsync("Notes/Hello", _ => throw new InvalidOperationException());
        UResources.LoadAsync("Notes/Hello", null);
        // The patch changes before any frame has run, so "first" gets the new text although it
        // asked under the old one.
        PatchHello("new");
        Ask("second");
        Assert.Empty(answers);

        _driver.RunFrames(3);
        // The asset is loaded by now, so this answer arrives without another frame.
        Ask("at once");

        Assert.Equal(["first new", "second new", "at once new"], answers);
        Assert.Single(_driver.Errors);
    }

    [Fact]
    public void A_completion_may_ask_for_the_same_path_again()
    {
        var answered = false;

        // The inner request is made while the outer one is being answered, and must neither be
        // lost nor disturb the queue.
        UResources.LoadAsync("Notes/Hello", _ => UResources.LoadAsync("Notes/Hello", _ => answered = true));

        _driver.RunUntil(() => answered);
    }

    [Fact]
    public void A_plain_file_comes_from_its_patch_or_from_inside_the_asset_folder()
    {
        Assert.Contains("key", UResources.LoadStreamingAsset("AESKey.json").Text);
        Assert.NotNull(UResources.LoadStreamingAsset("../assets/AESKey.json").Error);

        // A plain file's patch is named without folder or extension: "AESKey" stands for
        // AESKey.json.
        Patches.AddText("AESKey", "patched");
        string? text = null;
        LResources.LoadStreamingAssetAsync("AESKey.json", request => text = request.Text);

        _driver.RunUntil(() => text == "patched");
        // The patched text has 7 characters, so a length of 32 shows that the key was not taken
        // from the patch.
        Assert.Equal(32, AESKey.DefaultKey.Length);
    }

    [Fact]
    public void A_plain_file_is_addressed_in_its_patch_or_inside_the_asset_folder()
    {
        var loader = ResManager.Ins;
        var builtIn = $"file://{Path.Join(App.AssetFolder, "texts/language.txt")}";
        Assert.Equal(builtIn, loader.GetUpdatedStreamingAssetPath("texts/language.txt"));
        Assert.Null(loader.GetUpdatedStreamingAssetPath("../settings.json"));
        // Backslashes count as separators, so they cannot be used to climb out of the folder
        // either.
        Assert.Null(loader.GetUpdatedStreamingAssetPath("texts\\..\\..\\settings.json"));

        Patches.AddText("language", "patched");
        var address = loader.GetUpdatedStreamingAssetPath("texts/language.txt");

        Assert.Equal($"file://{_driver.DataFolder}/Update/language", address);
        Assert.Equal("patched", File.ReadAllText(address!["file://".Length..]));
    }

    [Theory]
    [InlineData("", "371857150")]
    [InlineData("abc", "1099313834")]
    public void A_download_is_kept_under_the_hash_of_its_address(string url, string hash)
    {
        var copy = Path.Combine(_driver.DataFolder, DataFiles.Downloads.Name, "7" + hash);
        var download = UResources.LoadStreamingAsset("AESKey.json");

        Assert.True(UResources.SaveAsset(DataFiles.Downloads, "7", url, download));
        // Saving again under the same address succeeds but leaves the first copy in place, as the
        // reads below show.
        Assert.True(UResources.SaveAsset(DataFiles.Downloads, "7", url, UResources.LoadStreamingAsset("DESKey.json")));
        Assert.Equal(download.Bytes, UResources.LoadAsset(DataFiles.Downloads, "7", url).Bytes);

        // It is written off the main thread.
        Assert.True(DataGate.WaitForWrites(TimeSpan.FromSeconds(30)));
        Assert.Equal(download.Bytes, File.ReadAllBytes(copy));

        Assert.True(UResources.RemoveAsset(DataFiles.Downloads, "7", url));
        Assert.False(File.Exists(copy));
    }

    [Fact]
    public void A_download_without_a_copy_comes_from_the_web()
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(System.Net.IPAddress.Loopback, 0);
        server.Start();
        WebRequest? download = null;

        UResources.LoadAssetAsync(DataFiles.Downloads, "", $"http://{server.LocalEndpoint}/a.png", done => download = done);
        _driver.WaitUntil(server.Pending);
        using var connection = server.AcceptSocket();
        // The request must have arrived before it is answered. The reply's Content-Length of 2
        // matches "hi".
        _driver.WaitUntil(() => connection.Available > 0);
        connection.Send("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi"u8);

        _driver.WaitUntil(() => download?.Text == "hi");
    }

    [Fact]
    public void The_download_cache_reads_no_local_address_and_keeps_no_failure()
    {
        // The file exists, so the error comes from the kind of address and not from a missing
        // file.
        var url = $"file://{App.AssetFolder}/AESKey.json";

        var request = UResources.LoadAsset(DataFiles.Downloads, "", url);

        Assert.NotNull(request.Error);
        Assert.False(UResources.SaveAsset(DataFiles.Downloads, "", url, request));
        // Refusing to save does not even create the downloads folder.
        Assert.False(Directory.Exists(Path.Combine(_driver.DataFolder, DataFiles.Downloads.Name)));
    }

    static void PatchHello(string text) => Patches.AddBundle("Notes_!_Hello", ("Hello.txt", text));
}
